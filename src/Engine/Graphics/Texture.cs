using SkiaSharp;

namespace Fractura.Engine.Graphics;

/// <summary>A picture for materials and images. It costs nothing until it is drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles; otherwise its edges stretch on.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>A picture drawn with Skia, in pixels from the top left, on a clear ground.</summary>
    public static PaintedTexture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = true) =>
        new(
            width,
            height,
            bitmap =>
            {
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear(SKColors.Transparent);
                paint(canvas);
            }
        )
        {
            Repeats = repeats,
        };

    /// <summary>A picture computed pixel by pixel from (u, v) in 0..1. Rows are computed side by side.</summary>
    public static PaintedTexture Compute(int width, int height, Func<float, float, Color> shade, bool repeats = true) =>
        new(
            width,
            height,
            bitmap =>
                Parallel.For(
                    0,
                    height,
                    y =>
                    {
                        var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width * 4);
                        for (var x = 0; x < width; x++)
                        {
                            var color = shade((x + 0.5f) / width, (y + 0.5f) / height);
                            SKColor pixel = color.A < 1 ? color * Maths.Clamp01(color.A) : color;
                            (row[x * 4], row[x * 4 + 1], row[x * 4 + 2], row[x * 4 + 3]) = (
                                pixel.Red,
                                pixel.Green,
                                pixel.Blue,
                                pixel.Alpha
                            );
                        }
                    }
                )
        )
        {
            Repeats = repeats,
        };
}

/// <summary>A texture that keeps its recipe and not its pixels. The recipe may run on any thread, and more than once.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKBitmap> fill) : Texture(width, height)
{
    /// <summary>Paints the pixels: RGBA, premultiplied, top row first.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fill(bitmap);
        return bitmap;
    }
}

/// <summary>What a <see cref="Camera"/> sees, drawn anew each frame while that camera is live.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);
