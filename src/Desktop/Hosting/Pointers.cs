namespace Fractura.Desktop.Hosting;

/// <summary>Shares the game's pointers among the mouse and the fingers. The first to come down gets the primary one.</summary>
internal sealed class Pointers(InputState input)
{
    /// <summary>Stands for the left button among the fingers' numbers.</summary>
    public const ulong Mouse = ulong.MaxValue;

    private readonly ulong?[] holders = new ulong?[InputState.PointerCount];

    public void Press(ulong holder, Vector2 at)
    {
        var index = IndexOf(holder) is var held and >= 0 ? held : IndexOf(null);
        if (index < 0)
            return;
        holders[index] = holder;
        input.Pointers[index].MoveTo(at);
        input.Pointers[index].Press();
    }

    public void Move(ulong holder, Vector2 to)
    {
        if (IndexOf(holder) is var index and >= 0)
            input.Pointers[index].MoveTo(to);
        else if (holder == Mouse && holders[0] is null)
            input.Primary.MoveTo(to);
    }

    public void Release(ulong holder, Vector2 at)
    {
        if (IndexOf(holder) is not (var index and >= 0))
            return;
        holders[index] = null;
        input.Pointers[index].MoveTo(at);
        input.Pointers[index].Release();
    }

    public void ReleaseAll()
    {
        Array.Clear(holders);
        input.ReleaseAll();
    }

    private int IndexOf(ulong? holder) => Array.IndexOf(holders, holder);
}
