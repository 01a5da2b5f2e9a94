namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>Follows the vessel from behind, and draws in over its shoulder as the port nears.</summary>
public sealed class ChaseCamera(Node vessel) : Script
{
    private static readonly Framing Far = new(new(-0.8f, 1.05f, 4.6f), new(-0.75f, 0.3f, -12));
    private static readonly Framing Near = new(new(-1.5f, 1.15f, 2.4f), new(0.15f, 0, -0.9f));

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        var nearness = Maths.Smooth(1, 0, Maths.Fraction(0, 12, vessel.Position.DistanceTo(UnoMueve.Berth)));
        Far.Towards(Near, nearness).Moved(vessel.Position).Pose(Node);
    }
}
