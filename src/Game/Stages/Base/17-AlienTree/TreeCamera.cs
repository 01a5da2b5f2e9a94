namespace Fractura.Game.Stages.Base.AlienTree;

/// <summary>Keeps the camera on a point above Tom: wide while he walks, close and from above while he flies.</summary>
public sealed class TreeCamera : Script
{
    private const float ZoomRate = 5;
    private const float CraneRate = 1.5f;

    private static readonly Framing Walking = new(FieldOfView: 50, Aim: 4, Height: 3.3f);
    private static readonly Framing Flying = new(FieldOfView: 25, Aim: 3.2f, Height: 9.5f);

    private Framing zoom = Walking;

    /// <summary>The present height of the point that the camera looks at, above Tom's feet.</summary>
    private float posy = Walking.Aim;

    public required Camera CAM { get; init; }
    public required Node TOM { get; init; }

    public void Zoom(bool flying) => zoom = flying ? Flying : Walking;

    protected override void Step()
    {
        var isThere = MathF.Abs(CAM.FieldOfView - zoom.FieldOfView) < 0.05f;
        var share = isThere ? 1 : ZoomRate * Dt;
        CAM.FieldOfView = Maths.Lerp(CAM.FieldOfView, zoom.FieldOfView, share);
        posy = Maths.Lerp(posy, zoom.Aim, share);

        // From the floor, the limbs would hide their own tops, and Tom on them.
        var height = Maths.Lerp(Node.Position.Y, TOM.Position.Y + zoom.Height, CraneRate * Dt);
        Node.Position = Node.Position with { Y = height };
        Node.LookAt(TOM.Position + Vector3.Up * posy);
    }

    private readonly record struct Framing(float FieldOfView, float Aim, float Height);
}
