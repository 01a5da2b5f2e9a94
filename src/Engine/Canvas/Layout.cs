namespace Fractura.Engine.Canvas;

/// <summary>Arranges its node's shown children in their order. Each keeps its size; its anchor and offset are ignored.</summary>
public abstract class Layout : Component
{
    public float Gap { get; set; } = 12;

    /// <summary>Where the arranged block lies in the node's rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>A child's middle, measured from the middle of a parent of this size.</summary>
    internal abstract Vector2 CenterOf(Node child, Vector2 room);

    private protected static Vector2 SizeOf(Node child, Vector2 room) =>
        child.Maybe<Widget>()?.Place.SizeIn(room) ?? room;

    /// <summary>The middle of a block of this size, once it is aligned.</summary>
    private protected Vector2 Aligned(Vector2 block, Vector2 room) =>
        new Vector2(Align.X - 0.5f, Align.Y - 0.5f) * (room - block);
}

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : Layout
{
    public bool Vertical { get; init; }

    internal override Vector2 CenterOf(Node child, Vector2 room)
    {
        var axis = Vertical ? 1 : 0;
        var (length, middle) = (0f, 0f);
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var sibling = Node.Children[index];
            if (!sibling.Shown && sibling != child)
                continue;
            var own = SizeOf(sibling, room)[axis];
            if (sibling == child)
                middle = length + own / 2;
            length += own + Gap;
        }
        length -= Gap;

        var block = SizeOf(child, room);
        block[axis] = length;
        return Aligned(block, room) + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * (middle - length / 2);
    }
}

/// <summary>Rows of equally large children, filled from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    internal override Vector2 CenterOf(Node child, Vector2 room)
    {
        var (count, position) = (0, 0);
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var sibling = Node.Children[index];
            if (sibling == child)
                position = count;
            if (sibling.Shown || sibling == child)
                count++;
        }

        var pitch = SizeOf(child, room) + new Vector2(Gap);
        var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
        var cell = new Vector2(position % Columns, position / Columns) - (cells - Vector2.One) / 2;
        return Aligned(cells * pitch - new Vector2(Gap), room) + cell * pitch * new Vector2(1, -1);
    }
}
