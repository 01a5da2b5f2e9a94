namespace Fractura.Engine.Input;

/// <summary>
/// A key or a pointer. Its changes are queued and one is taken each frame, so no press is lost or doubled and a
/// click shorter than a frame is stretched over two.
/// </summary>
public sealed class Switch
{
    private readonly InputState input;
    private readonly bool isKey;
    private readonly Queue<(bool Down, Vector2 At)> changes = [];
    private bool downAfterChanges,
        changed;
    private Vector2 latest;

    internal Switch(InputState input, bool isKey = false) => (this.input, this.isKey) = (input, isKey);

    public bool IsHeld { get; private set; }

    /// <summary>Went down just now. True for exactly one frame and one fixed step.</summary>
    public bool WasPressed => changed && IsHeld && input.ShowsChanges;

    /// <summary>Came up just now. True for exactly one frame and one fixed step.</summary>
    public bool WasReleased => changed && !IsHeld && input.ShowsChanges;

    /// <summary>Where a pointer is, in canvas units from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far a pointer has moved since the last frame.</summary>
    public Vector2 Travel { get; private set; }

    public void MoveTo(Vector2 position) => latest = position;

    public void Press() => Queue(down: true);

    public void Release() => Queue(down: false);

    internal void BeginFrame()
    {
        changed = changes.TryDequeue(out var change);
        if (changed)
            IsHeld = change.Down;
        var position = changed ? change.At : latest;
        Travel = changed && IsHeld ? Vector2.Zero : position - Position;
        Position = position;
    }

    private void Queue(bool down)
    {
        if (down != downAfterChanges)
        {
            changes.Enqueue((down, latest));
            if (isKey && down)
                input.NoteKey();
        }
        downAfterChanges = down;
    }
}
