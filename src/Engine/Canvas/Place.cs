namespace Fractura.Engine.Canvas;

/// <summary>A point of the parent's rectangle, as fractions of its size from the bottom left corner.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    /// <summary>A rectangle whose middle lies <paramref name="x"/> to the right of this point and <paramref name="y"/> above it.</summary>
    public Place At(float x, float y, float width = 0, float height = 0) =>
        new(this, new Vector2(x, y), new Vector2(width, height));
}

/// <summary>Where a widget lies in its parent. Its size is <see cref="Size"/> plus the share <see cref="Stretch"/> of the parent's.</summary>
public readonly record struct Place(Anchor Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    /// <summary>The whole of the parent, less a margin on every side.</summary>
    public static Place Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(
            Anchor.Center,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom),
            Vector2.One
        );

    /// <summary>A size alone: in the middle of the parent, or wherever a layout group puts it.</summary>
    public static Place Sized(float width, float height) => Anchor.Center.At(0, 0, width, height);

    /// <summary>This place, given a size if it has none.</summary>
    public Place OrSized(float width, float height) =>
        Size == default && Stretch == default ? this with { Size = new Vector2(width, height) } : this;

    internal Vector2 SizeIn(Vector2 parent) => Size + Stretch * parent;

    internal Vector2 CenterIn(Vector2 parent) => new Vector2(Anchor.X - 0.5f, Anchor.Y - 0.5f) * parent + Offset;
}
