/*
 * Builds the airborne motions, from take-off to landing, out of a few fixed poses. Fly, Float,
 * Rise and Fall pass a pose through Drift, which sways it round one loop, and Cycle samples the
 * result; TakeOff, Brake, Land and Jump list timed poses for Through, which eases between them.
 * The poses say where the ankles go and give no knee angles, which Choreography works out
 * afterwards.
 */
using static Fractura.Art.Characters.Moves.Choreography;
using static Fractura.Art.Characters.Moves.Stance;

namespace Fractura.Art.Characters.Moves;

/// <summary>Tom off the ground. He always flies head first along his own up axis; scenes tilt him.</summary>
internal static class AirMoves
{
    private static readonly Stance Streamlined = new(
        Vector3.Zero,
        new(3, 0, 0),
        new(-9, 0, 0),
        new(-28, 0, 0),
        new(-16, 20, 16, 0, 20, 0, 0.85f),
        new(-16, 20, 16, 0, 20, 0, 0.85f),
        new(new(0.08f, 0.11f, -0.12f), 58, 4),
        new(new(0.085f, 0.2f, -0.17f), 72, 4)
    );

    private static readonly Stance Adrift = new(
        Vector3.Zero,
        new(-4, 0, 0),
        new(8, 0, 0),
        new(4, 0, 0),
        new(24, 40, 46, 10, 45, -10, 0.25f),
        new(16, 44, 38, 10, 45, -10, 0.25f),
        new(new(0.15f, 0.26f, -0.02f), 42, 10),
        new(new(0.14f, 0.15f, -0.08f), 46, 10)
    );

    /// <summary>
    /// The legs are still Standing's planted ones, so lowering the hips by 0.24 is what bends the
    /// knees: SolveLeg folds them to fit the shorter distance to the ankles.
    /// </summary>
    private static readonly Stance Crouched = Standing.WithArms(new(-22, 22, 55, 10, 10, 0, 0.9f)) with
    {
        Shift = new(0, -0.24f, -0.11f),
        Hips = new(24, 0, 0),
        Chest = new(10, 0, 0),
        Head = new(-4, 0, 0),
    };

    /// <summary>
    /// Has to stay below Crouched: static fields are initialised in textual order, and a copy taken
    /// earlier would be of an all-zero stance.
    /// </summary>
    private static readonly Stance Absorbing = Crouched.WithArms(new(34, 30, 40, 10, 50)) with { Head = new(16, 0, 0) };

    public static Motion Fly() => Cycle(1.2f, phase => Drift(Streamlined, phase, 0.25f));

    public static Motion Float() => Cycle(4, phase => Drift(Adrift, phase, 1));

    /// <summary>
    /// Two fifths of the way from Adrift to Streamlined: the right ankle's height, for one, goes
    /// from 0.26 towards 0.11 and stops at 0.20.
    /// </summary>
    public static Motion Rise() => Cycle(3, phase => Drift(Blend(Adrift, Streamlined, 0.4f), phase, 0.8f));

    public static Motion Fall()
    {
        var falling = Adrift.WithArms(new(24, 72, 44, -30, 40, 10, 0.05f)) with { Head = new(18, 0, 0) };
        return Cycle(1.6f, phase => Drift(falling, phase, 1.8f));
    }

    /// <summary>Bent at the knees against the jet's push.</summary>
    public static Motion Brace() =>
        Cycle(1, phase => Crouched with { Shift = Crouched.Shift + new Vector3(0, 0.003f * Wave(7 * phase), 0) });

    /// <summary>
    /// Ends on the very pose that Fly sways about, so flight can follow with little to blend.
    /// </summary>
    public static Motion TakeOff() =>
        Through((0, Standing), (0.4f, Crouched with { Head = new(-25, 0, 0) }), (0.8f, Streamlined));

    /// <summary>Swings the legs forward to kill the speed, and comes to stand.</summary>
    public static Motion Brake()
    {
        var braking = Adrift.WithArms(new(50, 42, 30, 0, 70, 35, 0.05f)) with
        {
            Hips = new(-16, 0, 0),
            RightLeg = new(new(0.13f, 0.32f, 0.36f), -5),
            LeftLeg = new(new(0.13f, 0.2f, 0.22f), 10),
        };
        // The last two poses share Standing's legs, so the feet are down by 1.9 s with the hips
        // still about 0.12 low, and the final half second straightens the knees.
        return Through(
            (0, Streamlined),
            (0.6f, braking),
            (1.3f, Adrift),
            (1.9f, Blend(Standing, Absorbing, 0.5f)),
            (2.4f, Standing)
        );
    }

    public static Motion Land() => Through((0, Blend(Standing, Absorbing, 0.3f)), (0.16f, Absorbing), (0.7f, Standing));

    /// <summary>Crouches, takes off at 0.25 s and lands at 0.85 s. The scene supplies the arc.</summary>
    public static Motion Jump()
    {
        var ready = Blend(Standing, Crouched, 0.5f);
        var stretched = Streamlined.WithArms(new(95, 24, 40)) with { Shift = new(0, 0.05f, 0), Head = new(-10, 0, 0) };
        var tucked = Adrift with
        {
            RightLeg = new(new(0.1f, 0.46f, 0.24f), 15),
            LeftLeg = new(new(0.1f, 0.4f, -0.2f), 60),
        };
        // The first and last poses are the same, so a repeat joins without a jerk.
        return Through(
            (0, ready),
            (0.18f, Crouched),
            (0.36f, stretched),
            (0.6f, tucked),
            (0.88f, Absorbing),
            (1, ready)
        );
    }

    /// <summary>Lets the limbs trail in slow circles, out of step with each other.</summary>
    private static Stance Drift(Stance stance, float phase, float amount)
    {
        // Each Wave repeats after one phase, so the pose at 1 equals the pose at 0 and the loop
        // closes. The amount scales the sway: Fall's 1.8 swings the arms 18 degrees either way,
        // Fly's 0.25 only 2.5.
        return stance with
        {
            Shift = stance.Shift + new Vector3(0, 0.012f * amount * Wave(phase), 0),
            Hips = stance.Hips + amount * new Vector3(2 * Wave(phase + 0.3f), 3 * Wave(phase), 0),
            Chest = stance.Chest + amount * new Vector3(2 * Wave(phase + 0.1f), -5 * Wave(phase), 0),
            RightArm = Arm(stance.RightArm, phase),
            LeftArm = Arm(stance.LeftArm, phase + 0.35f),
            RightLeg = Leg(stance.RightLeg, phase + 0.5f),
            LeftLeg = Leg(stance.LeftLeg, phase),
        };

        // Forward and Out run a quarter cycle apart, so the arm traces an ellipse instead of
        // swinging along a line.
        ArmPose Arm(ArmPose arm, float at) =>
            arm with
            {
                Forward = arm.Forward + 10 * amount * Wave(at),
                Out = arm.Out + 7 * amount * Wave(at + 0.25f),
                Elbow = arm.Elbow + 9 * amount * Wave(at - 0.15f),
            };

        LegPose Leg(LegPose leg, float at) =>
            leg with
            {
                Ankle = leg.Ankle + amount * new Vector3(0, 0.03f * Wave(at + 0.25f), 0.08f * Wave(at)),
                Pitch = leg.Pitch - 7 * amount * Wave(at - 0.1f),
            };
    }
}
