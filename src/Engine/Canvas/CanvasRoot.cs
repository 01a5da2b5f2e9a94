namespace Fractura.Engine.Canvas;

/// <summary>
/// Makes its node's tree an interface that covers the screen. While it is disabled nothing of it is drawn or
/// pressed, but its scripts run on.
/// </summary>
public sealed class CanvasRoot : Listed<CanvasRoot>
{
    /// <summary>Higher orders lie in front; among equals, the scene that was loaded later.</summary>
    public int Order { get; init; }
}
