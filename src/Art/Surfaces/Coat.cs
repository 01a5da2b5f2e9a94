/*
 * Paints grey textures by running a recipe of strokes against a Coat. Paint sets up the canvas,
 * one shared paint and a fresh Coat, and Material calls it twice to get the picture and its
 * relief. Nearly all strokes go through Dip, which loads the shared paint with the shade or the
 * height, whichever the pass needs. Strokes cover what lies beneath them, so their order in a
 * recipe matters, and Mottle changes only the pixels already painted.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>
/// A tiling square of grey paint, 512 units a side. Every stroke has both a shade and a height, and a recipe is run
/// once for each, so a surface's picture and its relief always agree.
/// </summary>
internal sealed class Coat(SKBitmap bitmap, SKCanvas canvas, SKPaint paint, bool isRelief)
{
    public const float Side = 512;

    /// <summary>
    /// The seed is fixed and each pass has its own Coat, so random strokes land in the same places
    /// in both as long as the passes make the same draws in the same order.
    /// </summary>
    public Dice Dice { get; } = new(11);

    public static Material Material(float metres, int pixels, Action<Coat> recipe) =>
        new()
        {
            Map = Paint(pixels, recipe, isRelief: false),
            ReliefMap = Paint(pixels, recipe, isRelief: true),
            Tiling = new(1 / metres),
        };

    public static Texture Paint(int pixels, Action<Coat> recipe, bool isRelief = false) =>
        new PaintedTexture(
            pixels,
            pixels,
            bitmap =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
                // Lets recipes work in units of Side at any resolution: at 1024 pixels, one unit
                // covers two pixels.
                canvas.Scale(pixels / Side);
                recipe(new(bitmap, canvas, paint, isRelief));
            }
        );

    /// <summary>
    /// Replaces the whole canvas, so it belongs before the other strokes.
    /// </summary>
    public void Fill(float shade, float height) => canvas.Clear(Color.Grey(isRelief ? height : shade));

    public void Patch(SKRect area, float radius, float shade, float height) =>
        canvas.DrawRoundRect(area, radius, radius, Dip(shade, height, 1));

    /// <summary>A plate whose edge slopes down to the seam around it.</summary>
    public void Plate(SKRect area, float radius, float shade, float height, float slope = 2, float foot = 0.2f)
    {
        const int Steps = 4;
        // Works inwards from the seam: three outlines, then a filled centre. With a slope of 2 the
        // insets are 0, 0.67, 1.33 and 2, and outlines 1 wide overlap, so no gap shows between
        // them.
        for (int step = 0; step < Steps; step++)
        {
            float rise = (step + 1f) / Steps;
            float inset = slope * step / (Steps - 1);
            var edge = SKRect.Inflate(area, -inset, -inset);
            // Dip must come first, because it switches the paint back to filling. The square root
            // makes the edge steep at the foot and flatter on top: a quarter of the rise already
            // gives half the height.
            Dip(shade * (0.72f + 0.28f * rise), Maths.Lerp(foot, height, MathF.Sqrt(rise)), 1);
            (paint.IsStroke, paint.StrokeWidth) = (step < Steps - 1, slope / 2);
            canvas.DrawRoundRect(edge, radius - inset / 2, radius - inset / 2, paint);
        }
    }

    public void Dot(float x, float y, float radius, float shade, float height) =>
        canvas.DrawCircle(x, y, radius, Dip(shade, height, 1));

    public void Line(float x, float y, float toX, float toY, float width, float shade, float height, float opacity = 1)
    {
        // Skia strokes a line whatever the paint's style, so only the width needs setting.
        Dip(shade, height, opacity).StrokeWidth = width;
        canvas.DrawLine(x, y, toX, toY, paint);
    }

    public void Polygon(Vector2[] corners, float shade, float height) => canvas.Polygon(corners, Dip(shade, height, 1));

    public void Rivets(SKRect area, float inset, float radius = 1.3f)
    {
        foreach (float x in (float[])[area.Left + inset, area.Right - inset])
        foreach (float y in (float[])[area.Top + inset, area.Bottom - inset])
        {
            // The wider, lower disc goes first and stays visible as a rim around the head.
            Dot(x, y, radius * 1.5f, 0.5f, 0.45f);
            Dot(x, y, radius, 0.85f, 0.85f);
        }
    }

    public void Vent(SKRect area, float pitch = 5)
    {
        Patch(SKRect.Inflate(area, 2.5f, 2.5f), 3, 0.6f, 0.75f);
        for (float y = area.Top; y < area.Bottom - pitch / 2; y += pitch)
            Patch(SKRect.Create(area.Left, y + 1, area.Width, pitch * 0.5f), 1.2f, 0.14f, 0.15f);
    }

    /// <summary>Cloudy stains, this many across and down the square. Done by hand, as a Skia shader is ten times slower.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mottle(int across, int down, float strength)
    {
        if (isRelief)
            return;
        int side = bitmap.Width;
        // The next column wraps round to 0, so the stains join up at the left and right edges of
        // the tile.
        float Stain(int row, int column, int rest) =>
            Maths.Smooth(
                Noise.Hash(column, row, down),
                Noise.Hash((column + 1) % across, row, down),
                (float)rest / side
            );
        var lines = new float[down][];
        for (int row = 0; row < down; row++)
        {
            // One line of factors is worked out per row of stains, leaving only the vertical blend
            // for each pixel. A factor of 256 leaves the paint unchanged.
            lines[row] = new float[side];
            for (int x = 0; x < side; x++)
                lines[row][x] = 256 * (1 - strength * Stain(row, x * across / side, x * across % side));
        }
        // Indexing by y * side + x needs a square bitmap with four bytes a pixel and no padding
        // between rows.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < side; y++)
        {
            var (row, rest) = Math.DivRem(y * down, side);
            var (above, below, share) = (lines[row], lines[(row + 1) % down], Maths.Smooth(0, 1, (float)rest / side));
            for (int x = 0; x < side; x++)
            {
                ref uint pixel = ref pixels[y * side + x];
                // The paint is grey, so the lowest byte stands for all three colours. Grey 200
                // with a factor of 192 gives 200 * 192 >> 8 = 150.
                uint grey = (pixel & 255) * (uint)(int)(above[x] + (below[x] - above[x]) * share) >> 8;
                pixel = 0xFF000000 | grey * 0x010101;
            }
        }
    }

    public void Scratches(int count)
    {
        for (int i = 0; i < count && !isRelief; i++)
        {
            // Starting 20 units inside and reaching at most 16 keeps scratches off the tile's
            // edges, where they would be cut.
            var (x, y) = (Dice.Between(20, Side - 20), Dice.Between(20, Side - 20));
            Line(x, y, x + Dice.Between(-16, 16), y + Dice.Between(-6, 6), 0.45f, i % 2, 0, 0.13f);
        }
    }

    /// <summary>The cells of a grid over the square.</summary>
    public static IEnumerable<SKRect> Grid(int columns, int rows, float gap)
    {
        // Half the gap comes off each side of a cell, so cells also stand a full gap apart where
        // two tiles meet.
        var (width, height) = (Side / columns, Side / rows);
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            yield return SKRect.Inflate(SKRect.Create(column * width, row * height, width, height), -gap / 2, -gap / 2);
    }

    /// <summary>
    /// Returns the one shared paint, so its settings hold only until the next call. The stroke
    /// width is left as it was.
    /// </summary>
    private SKPaint Dip(float shade, float height, float opacity)
    {
        (paint.Color, paint.IsStroke) = (Color.Grey(isRelief ? height : shade, opacity), false);
        return paint;
    }
}
