using System.Collections.Concurrent;
using SkiaSharp;

namespace Fractura.Engine.Canvas;

/// <summary>One typeface's glyphs at one size in pixels, packed into a texture.</summary>
internal sealed class GlyphSheet
{
    /// <summary>Up to this size there is a sheet for each whole size, and its pixels land on the screen's own.</summary>
    public const int LargestExact = 48;

    private const int Largest = 192;

    private static readonly ConcurrentDictionary<(Typeface, int), GlyphSheet> Sheets = [];

    private readonly Cell[] cells;

    private GlyphSheet(Typeface face, int pixels)
    {
        Pixels = pixels;
        Phases = pixels <= 32 ? 3 : 1;
        var boxes = Alphabet.Of(face).Boxes;
        var margin = pixels <= LargestExact ? 1 : 5;
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)(pixels * 8 * Phases));
        cells = new Cell[boxes.Length * Phases];
        int x = 0,
            y = 0,
            bottom = 0;
        for (var index = 0; index < cells.Length; index++)
        {
            var ink = boxes[index / Phases];
            var min = Vector2.Round(ink.Min * pixels, MidpointRounding.ToNegativeInfinity);
            var max = Vector2.Round(ink.Max * pixels, MidpointRounding.ToPositiveInfinity) + Vector2.UnitX;
            var box = new Rect(min, max).Grown(margin);
            if (x + box.Size.X > width)
                (x, y) = (0, bottom);
            cells[index] = new Cell(box, new Vector2(x, y));
            x += (int)box.Size.X;
            bottom = Math.Max(bottom, y + (int)box.Size.Y);
        }
        Texture = Texture.Paint(width, bottom, canvas => Paint(canvas, face), repeats: false);
    }

    public int Pixels { get; }

    /// <summary>Small glyphs come shifted by fractions of a pixel too, which keeps their spacing even.</summary>
    public int Phases { get; }
    public Texture Texture { get; }

    public static GlyphSheet For(Typeface face, float pixels)
    {
        var size = Math.Max(4, (int)MathF.Round(pixels));
        if (size > LargestExact)
            size = Math.Min(Largest, (size + 15) / 16 * 16);
        return Sheets.GetOrAdd((face, size), static key => new GlyphSheet(key.Item1, key.Item2));
    }

    /// <summary>A glyph's rectangle in pixels from its pen position, and its piece of the texture.</summary>
    public (Rect Box, Vector4 Uv) Glyph(int character, int phase = 0)
    {
        var (box, corner) = cells[character * Phases + phase];
        var size = new Vector4(Texture.Width, Texture.Height, Texture.Width, Texture.Height);
        return (box, new Vector4(corner, corner.X + box.Size.X, corner.Y + box.Size.Y) / size);
    }

    private void Paint(SKCanvas canvas, Typeface face)
    {
        using var font = Fonts.Of(face, Pixels);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var index = 0; index < cells.Length; index++)
        {
            var (box, corner) = cells[index];
            var x = corner.X - box.Min.X + index % Phases / (float)Phases;
            var character = Alphabet.Characters[index / Phases].ToString();
            canvas.DrawText(character, x, corner.Y + box.Max.Y, SKTextAlign.Left, font, paint);
        }
    }

    private readonly record struct Cell(Rect Box, Vector2 Corner);
}
