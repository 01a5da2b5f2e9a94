/*
 * Start builds the jets once, each stored with the direction in which it drives the vessel, and
 * Frame then lights those whose direction has a positive dot product with UnoMueve.Thrust, which
 * is zero while the controls are off.
 */
namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>Shows each of the vessel's thrusters while it fires.</summary>
public sealed class Exhausts(UnoMueve vessel) : Script
{
    private static readonly Color Vapour = Color.Hex(0xB8D8FF);

    private readonly List<(Emitter Jet, Vector3 Push)> jets = [];

    protected override void Start()
    {
        for (var nozzle = 0; nozzle < 3; nozzle++)
            Add(Turn.Euler(0, 0, 120 * nozzle) * new Vector3(0, -0.16f, 0.95f), Vector3.Back, 0.9f, null);
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down })
            Add(side * 0.46f, -side, 0.4f, Vapour);
        foreach (var side in new[] { Vector3.Left, Vector3.Right })
            Add(side * 0.34f + new Vector3(0, 0.32f, -0.1f), Vector3.Forward, 0.7f, Palette.Amber);
    }

    protected override void Frame()
    {
        // With forward held and the vessel pushed towards -x, Thrust is (-1, 0, -1), which lights
        // the three rear jets and the one at +x.
        foreach (var (jet, push) in jets)
            jet.Emitting = Vector3.Dot(vessel.Thrust, push) > 0;
    }

    private void Add(Vector3 at, Vector3 push, float length, Color? color)
    {
        var jet = Node.Add(Effect.Jet(at, -push, length, color)).Get<Emitter>();
        jet.Emitting = false;
        jets.Add((jet, push));
    }
}
