namespace Fractura.Engine.Canvas;

/// <summary>A tinted picture, or a plain colour when it has no texture.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The texture's pixels to a canvas unit. It matters only with a <see cref="Border"/>.</summary>
    public float Resolution { get; init; } = 1;

    /// <summary>The width of the picture's rim, in canvas units, which keeps its size while the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far the picture reaches beyond the rectangle on every side: room for a glow or a shadow.</summary>
    public float Bleed { get; init; }

    /// <summary>Fills the rectangle without distortion, cropping the picture where the shapes differ.</summary>
    public bool Crops { get; init; }

    internal override void Draw(in Brush brush)
    {
        var rect = brush.Placement.Local.Grown(Bleed);
        if (Texture is not null && Border > 0)
        {
            DrawSliced(brush, rect, Texture);
            return;
        }

        var half = new Vector2(0.5f);
        if (Texture is not null && Crops)
        {
            var stretch = rect.Size / new Vector2(Texture.Width, Texture.Height);
            half *= stretch / MathF.Max(stretch.X, stretch.Y);
        }
        brush.Add(Texture, rect, new Vector4(0.5f - half.X, 0.5f - half.Y, 0.5f + half.X, 0.5f + half.Y), Color);
    }

    private void DrawSliced(in Brush brush, Rect rect, Texture texture)
    {
        var rim = MathF.Min(Border, MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        var share = new Vector2(Border * Resolution) / new Vector2(texture.Width, texture.Height);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + new Vector2(rim), rect.Max - new Vector2(rim), rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            brush.Add(
                texture,
                new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y)),
                new Vector4(uvs[column].X, 1 - uvs[row + 1].Y, uvs[column + 1].X, 1 - uvs[row].Y),
                Color
            );
    }
}
