/*
 * Paints the word FRACTURA around the middle of a wide canvas. Paint spells it three times through
 * Spell: once as a blurred glow, then once for each side of the crack, clipped to that side and
 * shifted. The thin crack line goes last, over the gap between the halves. Letter supplies the
 * strokes and the step to the next letter.
 */
using SkiaSharp;

namespace Fractura.Art.Interface;

/// <summary>The game's name in thin, wide capitals, broken by a slanting violet crack.</summary>
public static class Logo
{
    public const int Width = 1280,
        Height = 320;

    private const float LetterHeight = 100;
    private const float Gap = 62;

    public static readonly Texture Picture = Texture.Paint(Width, Height, Paint, repeats: false);

    /// <summary>
    /// Strokes may overshoot the height of 100, as the feet of A and R do at 108, since Paint cuts
    /// the ink off level. The last arm draws a U for any other letter.
    /// </summary>
    private static (string Strokes, float Width) Letter(char letter) =>
        letter switch
        {
            'F' => ("M4 100V4H70M4 52H58", 70),
            'R' => ("M4 100V4H46A26 26 0 0 1 46 56H22M42 56L80 108", 76),
            'A' => ("M-2 108L48 1L98 108", 96),
            'C' => ("M85 17A47 47 0 1 0 85 83", 88),
            'T' => ("M0 4H84M42 4V100", 84),
            _ => ("M4 0V60A36 36 0 0 0 76 60V0", 80),
        };

    private static void Paint(SKCanvas canvas)
    {
        canvas.Translate(Width / 2f, Height / 2f);
        using var glow = Pen(Color.Hex(0x8A6CFF, 0.75f), 13);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        glow.MaskFilter = blur;
        Spell(canvas, glow);

        using var ink = Pen(Color.White, 7.5f);
        using var sheen = SKShader.CreateLinearGradient(
            new(0, 0),
            new(0, LetterHeight),
            [Color.White, Color.Hex(0xB4D4FF)],
            SKShaderTileMode.Clamp
        );
        ink.Shader = sheen;
        // The two sides of the crack have slipped apart along it.
        foreach (var side in (float[])[-1, 1])
        {
            using var half = SKPath.ParseSvgPathData(
                side < 0 ? "M-640 -160H640V-36L-640 32Z" : "M-640 160H640V-31L-640 37Z"
            );
            canvas.Save();
            canvas.ClipPath(half, antialias: true);
            // The crack's clip is set before this shift, so the cut stays put while the letters
            // move: 3.5 to the right above it, 3.5 to the left below.
            canvas.Translate(side * -3.5f, 0);
            canvas.ClipRect(new(-Width, -LetterHeight / 2, Width, LetterHeight / 2), antialias: true);
            Spell(canvas, ink);
            canvas.Restore();
        }

        using var crack = Pen(Color.White, 1.6f);
        using var fade = SKShader.CreateLinearGradient(
            new(-Width / 2, 0),
            new(Width / 2, 0),
            [
                Color.Hex(0xA45CFF, 0),
                Color.Hex(0xB070FF, 0.7f),
                Color.Hex(0xF0DCFF),
                Color.Hex(0xB070FF, 0.7f),
                Color.Hex(0xA45CFF, 0),
            ],
            SKShaderTileMode.Clamp
        );
        crack.Shader = fade;
        // Runs midway between the edges of the clip shapes, which are 5 apart in height. Both
        // write out half of Width as 640, so they must follow it.
        canvas.DrawLine(-640, 34.5f, 640, -33.5f, crack);
    }

    private static SKPaint Pen(Color color, float width) =>
        new()
        {
            Color = color,
            StrokeWidth = width,
            Style = SKPaintStyle.Stroke,
            IsAntialias = true,
        };

    private static void Spell(SKCanvas canvas, SKPaint pen)
    {
        const string Name = "FRACTURA";
        canvas.Save();
        // The sum counts a gap after the last letter too, so one is taken off: 666 of letters and
        // 7 gaps of 62 make 1100, and the word starts at -550.
        canvas.Translate(-(Name.Sum(letter => Letter(letter).Width + Gap) - Gap) / 2, -LetterHeight / 2);
        foreach (var (strokes, width) in Name.Select(Letter))
        {
            using var path = SKPath.ParseSvgPathData(strokes);
            canvas.DrawPath(path, pen);
            canvas.Translate(width + Gap, 0);
        }
        canvas.Restore();
    }
}
