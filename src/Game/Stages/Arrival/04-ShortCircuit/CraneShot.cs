namespace Fractura.Game.Stages.Arrival.ShortCircuit;

/// <summary>Takes the view over from one camera and, as a pivot turns, lifts it out of the doorway to another's.</summary>
public sealed class CraneShot : Script
{
    /// <summary>How far it swings into the room on its way, to clear the door's frame.</summary>
    private const float Clearance = 1.3f;

    private Framing start;
    private float startFieldOfView;

    public required Node Pivot { get; init; }

    /// <summary>The pivot's yaw at the start of the move, and at its end.</summary>
    public required (float From, float To) Yaw { get; init; }
    public required Camera From { get; init; }
    public required Camera To { get; init; }

    protected override void LateFrame()
    {
        if (From.Enabled)
            (start, startFieldOfView) = (FramingOf(From), From.FieldOfView);
        var share = Maths.Fraction(Yaw.From, Yaw.To, Pivot.Angles.Y);
        var swing = Vector3.Forward * Clearance * Maths.Sin(180 * MathF.Pow(share, 0.7f));
        start.Towards(FramingOf(To), share).Moved(swing).Pose(Node);
        Node.Get<Camera>().FieldOfView = Maths.Lerp(startFieldOfView, To.FieldOfView, share);
    }

    private static Framing FramingOf(Camera camera) =>
        new(camera.Node.Position, camera.Node.Position + camera.Node.Forward * 10);
}
