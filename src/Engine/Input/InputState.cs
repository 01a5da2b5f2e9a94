namespace Fractura.Engine.Input;

/// <summary>The pointers, keys and typed text. The window or a simulated player feeds it between frames.</summary>
public sealed class InputState
{
    public const int PointerCount = 5;

    private readonly Switch[] pointers,
        keys;
    private string typedAhead = "";

    /// <summary>How much of the text ahead was typed before the first key since the last frame; -1 if no key came.</summary>
    private int typedBeforeKey = -1;

    public InputState()
    {
        pointers = [.. Enumerable.Range(0, PointerCount).Select(_ => new Switch(this))];
        keys = [.. Enum.GetValues<Key>().Select(_ => new Switch(this, isKey: true))];
    }

    /// <summary>The left mouse button or the first finger.</summary>
    public Switch Primary => pointers[0];

    public ReadOnlySpan<Switch> Pointers => pointers;

    /// <summary>
    /// The characters typed since the last frame, up to the first key that came after them: what follows that key
    /// waits a frame, so that a quick "3, backspace, 4" is read in that order.
    /// </summary>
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
        var cut = typedBeforeKey < 0 ? typedAhead.Length : typedBeforeKey;
        (Typed, typedAhead) = cut == 0 ? ("", typedAhead) : (typedAhead[..cut], typedAhead[cut..]);
        typedBeforeKey = -1;
    }

    internal void NoteKey()
    {
        if (typedBeforeKey < 0)
            typedBeforeKey = typedAhead.Length;
    }
}
