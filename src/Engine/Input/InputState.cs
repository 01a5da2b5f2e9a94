namespace Fractura.Engine.Input;

/// <summary>The pointers, keys and typed text. The window or a simulated player feeds it between frames.</summary>
public sealed class InputState
{
    public const int PointerCount = 5;

    private readonly Switch[] pointers,
        keys;
    private string typedAhead = "";

    public InputState()
    {
        pointers = [.. Enumerable.Range(0, PointerCount).Select(_ => new Switch(this))];
        keys = [.. Enum.GetValues<Key>().Select(_ => new Switch(this))];
    }

    /// <summary>The left mouse button or the first finger.</summary>
    public Switch Primary => pointers[0];

    public ReadOnlySpan<Switch> Pointers => pointers;

    /// <summary>The characters typed since the last frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>Set while something wants typed text, so that a touch screen can offer its keyboard.</summary>
    public bool WantsText { get; set; }

    /// <summary>False during a frame's second fixed step, whose first has already seen the presses and releases.</summary>
    internal bool ShowsChanges { get; set; } = true;

    public Switch this[Key key] => keys[(int)key];

    public void Type(string text) => typedAhead += text;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        foreach (var held in pointers.Concat(keys))
            held.Release();
    }

    internal void BeginFrame()
    {
        foreach (var pointer in pointers)
            pointer.BeginFrame();
        foreach (var key in keys)
            key.BeginFrame();
        (Typed, typedAhead) = (typedAhead, "");
    }
}
