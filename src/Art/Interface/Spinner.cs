namespace Fractura.Art.Interface;

/// <summary>Turns a widget clockwise, at so many degrees a second.</summary>
public sealed class Spinner(float speed) : Script
{
    protected override void Frame() => Node.Rotate(0, 0, -speed * Clock.FrameTime);
}
