namespace Fractura.Art.Interface;

/// <summary>Keeps a widget, anchored at the screen's bottom left, over a node of the scene.</summary>
public sealed class ScreenPin : Script
{
    /// <summary>How far inside the screen's edge an arrow's tip waits for what lies off screen.</summary>
    private const float EdgeMargin = 40;

    public required Node Target { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>
    /// When the node is off screen, or behind the camera, the widget waits at the edge nearest to it and turns to point
    /// that way, as a hint arrow must where the player looks about in first person. Otherwise it is hidden then.
    /// </summary>
    public bool KeepsOnScreen { get; init; }

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        var point = Camera.ToScreen(Target.Position);
        var size = World.Display.Size;
        var inside =
            point.Z > 0
            && point.X > EdgeMargin
            && point.X < size.X - EdgeMargin
            && point.Y > EdgeMargin
            && point.Y < size.Y - EdgeMargin;
        Node.Get<Widget>().Opacity = (inside || KeepsOnScreen) && Camera.IsLive ? 1 : 0;
        if (inside || !KeepsOnScreen)
        {
            Node.LocalPosition = point with { Z = 0 };
            Node.LocalRotation = Turn.None;
            return;
        }

        // Seen from the camera, which way the node lies across the view.
        var local = Quaternion.Conjugate(Camera.Node.Rotation) * (Target.Position - Camera.Node.Position);
        var way = new Vector2(local.X, local.Y);
        if (way.Length() < 1e-3f)
            way = Vector2.UnitX;
        way = Vector2.Normalize(way);
        var half = size / 2 - new Vector2(EdgeMargin);
        var reach = MathF.Min(
            MathF.Abs(way.X) > 1e-4f ? half.X / MathF.Abs(way.X) : float.MaxValue,
            MathF.Abs(way.Y) > 1e-4f ? half.Y / MathF.Abs(way.Y) : float.MaxValue
        );
        Node.LocalPosition = new Vector3(size / 2 + way * reach, 0);
        Node.LocalRotation = Turn.About(Vector3.UnitZ, MathF.Atan2(way.X, -way.Y) * 180 / MathF.PI);
    }
}
