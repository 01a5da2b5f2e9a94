namespace Fractura.Engine.Canvas;

/// <summary>A world's interface: it draws the canvases, hands them the pointers and keys, and says what lies where.</summary>
public sealed class CanvasSystem(World world)
{
    private readonly List<CanvasRoot> canvases = [];
    private readonly Pointable?[] held = new Pointable?[InputState.PointerCount];
    private readonly Pointable?[] hovered = new Pointable?[InputState.PointerCount];
    private long drawnFrame = long.MinValue;

    /// <summary>The field that takes the typed text.</summary>
    public InputField? Focused { get; internal set; }

    /// <summary>Whether the primary pointer's latest press landed on the interface, even on a widget that has gone since.</summary>
    public bool TookPress { get; private set; }

    /// <summary>Whether the world is being drawn frame after frame.</summary>
    internal bool IsWatched => drawnFrame >= world.Clock.Frames - 3;

    /// <summary>The frontmost control or blocking graphic at a point of the screen.</summary>
    public Node? At(Vector2 point)
    {
        SortCanvases();
        for (var index = canvases.Count - 1; index >= 0; index--)
            if (Hit(canvases[index].Node, Placement.Whole(world.Display), point) is { } node)
                return node;
        return null;
    }

    public bool Covers(Vector2 point) => At(point) is not null;

    /// <summary>The upright rectangle that a widget takes up on the screen, in canvas units.</summary>
    public Rect RectOf(Node widget)
    {
        var placement = Placement.Of(widget);
        return placement.Local.Transformed(placement.ToScreen);
    }

    /// <summary>Whether a widget shows, on a canvas that is enabled.</summary>
    public bool Shows(Node widget) => widget.IsShowing && widget.Above<CanvasRoot>() is { IsLive: true };

    /// <summary>The labels on the screen whose text doesn't fit them.</summary>
    public IEnumerable<Label> Misfits() =>
        world
            .All<CanvasRoot>()
            .ToList()
            .SelectMany(canvas => canvas.Node.Below<Label>())
            .Distinct()
            .Where(label => label.IsLive && Shows(label.Node) && !label.Fits);

    /// <summary>Adds everything that the canvases show, back to front.</summary>
    public void Draw(QuadList quads)
    {
        drawnFrame = world.Clock.Frames;
        SortCanvases();
        var brush = new Brush(quads, Placement.Whole(world.Display), Color.White, world.Display.Density);
        foreach (var canvas in canvases)
            CanvasPainter.Draw(canvas.Node, brush);
    }

    internal static bool IsPartOfParent(Node child) => child.Shown && child.Maybe<CanvasRoot>() is null;

    internal void DispatchInput()
    {
        for (var index = 0; index < InputState.PointerCount; index++)
            DispatchPointer(index);

        if (Focused is not null && !(IsReachable(Focused) && Focused.Interactable))
            Focused = null;
        foreach (var character in world.Input.Typed)
            Focused?.Type(character);
        Focused?.ReadKeys(world.Input);
        world.Input.WantsText = Focused is not null;
    }

    private void DispatchPointer(int index)
    {
        var pointer = world.Input.Pointers[index];
        // Only the primary pointer can be a mouse; a lifted finger is nowhere.
        var node = index == 0 || pointer.IsHeld || pointer.WasReleased ? At(pointer.Position) : null;
        var under = node?.Above<Pointable>() is { IsLive: true } control ? control : null;
        if (under != hovered[index])
        {
            hovered[index]?.Exit();
            hovered[index] = under;
            under?.Enter();
        }

        if (held[index] is { } holding)
        {
            if (!pointer.IsHeld || !IsReachable(holding))
            {
                held[index] = null;
                holding.Release(click: under == holding);
            }
            else if (pointer.Travel != Vector2.Zero)
                holding.Drag(pointer.Position);
        }
        else if (pointer.WasPressed)
        {
            if (index == 0)
                TookPress = node is not null;
            if (under is { Interactable: true, IsHeld: false })
                (held[index] = under).Press();
        }
    }

    private bool IsReachable(Pointable control) => control.IsLive && Shows(control.Node);

    private static Node? Hit(Node node, in Placement placement, Vector2 point)
    {
        for (var index = node.Children.Count - 1; index >= 0; index--)
            if (
                node.Children[index] is var child
                && IsPartOfParent(child)
                && Hit(child, placement.Child(child), point) is { } hit
            )
                return hit;
        for (var index = 0; index < node.Components.Count; index++)
            if (node.Components[index] is Pointable { Enabled: true } or Graphic { Enabled: true, Blocks: true })
                return placement.Contains(point) ? node : null;
        return null;
    }

    /// <summary>Lists the live canvases back to front. An insertion sort keeps equals in their order.</summary>
    private void SortCanvases()
    {
        canvases.Clear();
        for (var scene = 0; scene < world.Scenes.Count; scene++)
            foreach (var canvas in world.All<CanvasRoot>())
            {
                if (canvas.Node.Scene != world.Scenes.Loaded[scene])
                    continue;
                var index = canvases.Count;
                while (index > 0 && canvases[index - 1].Order > canvas.Order)
                    index--;
                canvases.Insert(index, canvas);
            }
    }
}
