namespace Fractura.Engine.Canvas;

/// <summary>
/// Makes its node's rectangle answer to pointers, one at a time. Every press is followed by a release, also when
/// the control is hidden or disabled while it is held.
/// </summary>
public class Pointable : Component
{
    /// <summary>While false it still covers what lies behind, but takes no new press.</summary>
    public bool Interactable { get; set; } = true;

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Pressed and then released on the control.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The held pointer has moved, to this point: -1 to 1 across the rectangle, and more beyond it.</summary>
    public Action<Vector2>? Dragged { get; set; }
    public Action? Entered { get; set; }
    public Action? Exited { get; set; }

    public bool IsHeld { get; private set; }
    public bool IsHovered => pointersOver > 0;

    private int pointersOver;

    internal virtual void Press()
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    internal void Drag(Vector2 point)
    {
        if (Dragged is null)
            return;
        var placement = Placement.Of(Node);
        Dragged(placement.ToLocal(point) / placement.Size * 2);
    }

    internal void Release(bool click)
    {
        IsHeld = false;
        if (Node.IsDestroyed)
            return;
        Released?.Invoke();
        if (click && Interactable)
            Clicked?.Invoke();
    }

    internal void Enter()
    {
        if (pointersOver++ == 0 && Interactable)
            Entered?.Invoke();
    }

    internal void Exit()
    {
        if (--pointersOver == 0 && !Node.IsDestroyed)
            Exited?.Invoke();
    }
}
