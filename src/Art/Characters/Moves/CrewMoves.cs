/*
 * Gathers the motions of a man who sleeps, wakes, wanders, thinks and talks into one graph.
 * Asleep, Pondering and Talk vary Standing, while Wander and Lurch vary Gait.Walk; Cycle and
 * Strides sample them as Graph is built. That happens in a static initializer, so the stance
 * fields it reads must be declared above it.
 */
using static Fractura.Art.Characters.Moves.Choreography;
using static Fractura.Art.Characters.Moves.Stance;

namespace Fractura.Art.Characters.Moves;

/// <summary>The crew member's animation states. He starts asleep, upright in his coffin.</summary>
internal static class CrewMoves
{
    private static readonly Stance Asleep = Standing.WithLegs(LegPose.Planted(0.09f, 0)) with
    {
        Head = new(14, 0, 4),
        RightArm = new(24, 6, 112, 62, 0, 0, 0.15f),
        LeftArm = new(16, 6, 100, 66, 0, 0, 0.15f),
    };

    private static readonly Stance Pondering = Standing with
    {
        Head = new(9, -8, 5),
        RightArm = new(52, 0, 128, 36, -20, -15, 0.7f),
        LeftArm = new(14, 6, 84, 68, 0, 0, 0.4f),
    };

    /// <summary>
    /// The order of the transitions matters: the flags to talk, think or walk come before the rules
    /// that keep him in Piensa or Duerme, so they can break into either. Despierta comes after the
    /// Piensa rule, so it rouses a sleeper without interrupting thought.
    /// </summary>
    public static MotionGraph Graph { get; } =
        new(
            [
                new("Duerme", Cycle(6, phase => Asleep.Alive(phase, 0.1f))),
                new("Idle", GroundMoves.Idle()) { BlendSeconds = 0.6f },
                new("Despierta", Gait.Strides(2, Lurch, 0, 0.3f, 0.6f)) { BlendSeconds = 1.2f },
                new("Camina", Gait.Strides(2, Wander, 0, 0.3f, 0.6f)) { Travel = 0.3f, BlendSeconds = 0.6f },
                new("Piensa", Cycle(6, phase => Pondering.Alive(phase, 0.6f)))
                {
                    // Once these flags are down, the unconditional rule from Piensa to itself
                    // holds him here; a leftover Camina would win, being listed earlier.
                    Clears = ["Piensa", "Camina"],
                    BlendSeconds = 0.8f,
                },
                new("Habla", Cycle(5, Talk)) { BlendSeconds = 0.6f },
            ],
            [
                new("Habla") { If = "Habla" },
                new("Piensa") { If = "Piensa" },
                new("Camina") { If = "Camina" },
                new("Piensa") { From = ["Piensa"] },
                new("Despierta") { If = "Despierta" },
                new("Duerme") { From = ["Duerme"] },
                new("Idle"),
            ]
        );

    /// <summary>
    /// The head is replaced, not added to, because its angles ignore the trunk and so the extra
    /// stoop.
    /// </summary>
    private static Stance Wander(float phase, float stride)
    {
        var step = Gait.Walk(phase, stride);
        return step with { Chest = step.Chest + new Vector3(9, 0, 0), Head = new(12, 6 * Wave(phase), 0) };
    }

    private static Stance Lurch(float phase, float stride) =>
        Wander(phase, stride) with
        {
            Head = new(-14, 8 * Wave(phase), 10),
            RightArm = new(88 + 6 * Wave(phase), 10, 18, 0, 80, 10, 0.25f),
            LeftArm = new(74 - 6 * Wave(phase), 14, 26, 0, 80, -10, 0.3f),
        };

    /// <summary>
    /// Whole multiples of the phase let the loop close. The nod multiplies two waves, so it swells
    /// and fades twice a cycle.
    /// </summary>
    private static Stance Talk(float phase) =>
        Standing.Alive(phase, 0.6f) with
        {
            Chest = new(1 + Wave(2 * phase), 12 + 3 * Wave(phase), 2),
            Head = new(4 + 3 * Wave(5 * phase) * Wave(phase), 4 * Wave(2 * phase) - 5, 2 * Wave(phase) - 3),
            RightArm = new(
                22 + 6 * Wave(2 * phase),
                16,
                88 + 12 * Wave(3 * phase),
                10 * Wave(phase) - 22,
                -60,
                10,
                0.15f
            ),
            LeftArm = new(16, 12, 104 + 4 * Wave(2 * phase + 0.4f), 58, 0, 0, 0.35f),
        };
}
