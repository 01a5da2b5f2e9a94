/*
 * Paints a message once into a texture, then hands out a quad for it while a countdown of frames
 * lasts. Show starts the countdown, Advance takes one off, and QuadOn turns what is left into
 * opacity, or null at zero.
 */
using SkiaSharp;

namespace Fractura.Desktop.Hosting;

/// <summary>A line from the program itself, shown for a while at the top of whatever scene is on.</summary>
internal sealed class Banner
{
    private const int FramesShown = 300;
    private const int FramesFading = 15;
    private const int Sharpness = 2;
    private static readonly Vector2 Size = new(1000, 52);

    private Texture? picture;
    private int framesLeft;

    public void Show(string text) =>
        (picture, framesLeft) = (
            Texture.Paint(
                (int)Size.X * Sharpness,
                (int)Size.Y * Sharpness,
                canvas => Paint(canvas, text),
                repeats: false
            ),
            FramesShown
        );

    public void Advance() => framesLeft = Math.Max(framesLeft - 1, 0);

    /// <summary>
    /// Opaque until the last 15 frames, then it fades: with 6 left the alpha is 6 / 15 = 0.4. The
    /// count is zero before the first Show, so a null picture is not handed out.
    /// </summary>
    public Quad? QuadOn(Display display) =>
        framesLeft == 0
            ? null
            : new Quad(
                picture,
                new Vector2((display.Width - Size.X) / 2, Display.Height - Size.Y - 16),
                Size * Vector2.UnitX,
                Size * Vector2.UnitY,
                new Vector4(0, 0, 1, 1),
                Color.White.WithAlpha(Maths.Clamp01(framesLeft / (float)FramesFading))
            );

    private static void Paint(SKCanvas canvas, string text)
    {
        canvas.Scale(Sharpness);
        using var font = Fonts.Of(Typeface.Bold, 20);
        // Shrinks a long text to leave 24 units at each side: one 1904 wide is halved, to size 10.
        font.Size *= MathF.Min(1, (Size.X - 48) / font.MeasureText(text));
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x301408, 0.92f) };
        canvas.DrawRoundRect(0, 0, Size.X, Size.Y, 12, 12, paint);
        paint.Color = Color.Hex(0xFFD9A0);
        canvas.DrawText(text, Size.X / 2, Size.Y / 2 + font.Size * 0.36f, SKTextAlign.Center, font, paint);
    }
}
