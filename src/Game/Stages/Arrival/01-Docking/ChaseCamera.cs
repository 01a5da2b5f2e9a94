namespace Fractura.Game.Stages.Arrival.Docking;

/// <summary>
/// Follows the vessel from behind, and draws in as the port nears, until it looks straight down the vessel's axis from
/// just above it: a vessel on the port's axis is then drawn right below the mouth, pointing into it.
/// </summary>
public sealed class ChaseCamera(Node vessel) : Script
{
    private static readonly Framing Far = new(new(0, 1.1f, 4.6f), new(0, 0.35f, -12));
    private static readonly Framing Near = new(new(0, 1.25f, 2.6f), new(0, -0.15f, -2));

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        var nearness = Maths.Smooth(1, 0, Maths.Fraction(0, 12, vessel.Position.DistanceTo(UnoMueve.Berth)));
        Far.Towards(Near, nearness).Moved(vessel.Position).Pose(Node);
    }
}
