namespace Fractura.Art.Interface;

/// <summary>Keeps a widget, anchored at the screen's bottom left, over a node of the scene.</summary>
public sealed class ScreenPin : Script
{
    public required Node Target { get; init; }
    public required Camera Camera { get; init; }

    protected override void Start() => LateFrame();

    protected override void LateFrame()
    {
        var point = Camera.ToScreen(Target.Position);
        Node.LocalPosition = point with { Z = 0 };
        Node.Get<Widget>().Opacity = point.Z > 0 && Camera.IsLive ? 1 : 0;
    }
}
