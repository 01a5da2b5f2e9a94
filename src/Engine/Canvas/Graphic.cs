namespace Fractura.Engine.Canvas;

/// <summary>Something drawn in its node's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the pointer away from whatever lies behind, widgets and the 3D scene alike.</summary>
    public bool Blocks { get; set; }

    /// <summary>Passes its colour on to everything under its node, so that one colour tints a whole control.</summary>
    public bool TintsChildren { get; init; }

    internal abstract void Draw(in Brush brush);
}

/// <summary>What a graphic draws with: its place on the screen and the tint that it inherits.</summary>
internal readonly record struct Brush(QuadList Quads, Placement Placement, Color Tint, float Density)
{
    public void Add(Texture? texture, Rect rect, Vector4 uv, Color color)
    {
        var matrix = Placement.ToScreen;
        Quads.Add(
            new Quad(
                texture,
                Vector2.Transform(rect.Min, matrix),
                new Vector2(matrix.M11, matrix.M12) * rect.Size.X,
                new Vector2(matrix.M21, matrix.M22) * rect.Size.Y,
                uv,
                color * Tint,
                Placement.Clip is { } clip ? new Vector4(clip.Min, clip.Max.X, clip.Max.Y) : null
            )
        );
    }
}
