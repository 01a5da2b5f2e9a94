/*
 * Hands Texture.Paint a callback that builds a 128 by 128 picture from the back forwards: dark
 * tile, planet, crack. Paint draws the tile in corner coordinates, then moves the origin to the
 * middle, around which PaintPlanet and the crack's path are laid out.
 */
using SkiaSharp;

namespace Fractura.Art.Interface;

/// <summary>The window's icon: a ringed planet, split by the violet crack.</summary>
public static class Emblem
{
    private const int Size = 128;

    public static readonly PaintedTexture Picture = Texture.Paint(Size, Size, Paint, repeats: false);

    private static void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x0A1024) };
        canvas.DrawRoundRect(2, 2, Size - 4, Size - 4, 26, 26, paint);
        canvas.Translate(Size / 2f, Size / 2f);
        PaintPlanet(canvas);

        using var crack = SKPath.ParseSvgPathData("M20 -58L-10 -10L3 -3L-20 58L15 -7L2 -15Z");
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        (paint.Color, paint.MaskFilter) = (Color.Hex(0x8A3CFF), blur);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 9);
        // Stroke and fill together swell the blurred violet copy by 4.5 past the crack's edge, so
        // it still shows around the sharp, pale copy filled over it.
        canvas.DrawPath(crack, paint);
        (paint.Color, paint.MaskFilter, paint.Style) = (Color.Hex(0xF6EAFF), null, SKPaintStyle.Fill);
        canvas.DrawPath(crack, paint);
    }

    private static void PaintPlanet(SKCanvas canvas)
    {
        var rings = new SKRect(-55, -16, 55, 16);
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Color = Color.Hex(0xF0E0B8),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
        };
        using var daylight = SKShader.CreateLinearGradient(
            new(-24, -24),
            new(26, 26),
            [Color.Hex(0xF4CC84), Color.Hex(0x5C3818)],
            SKShaderTileMode.Clamp
        );
        using var globe = new SKPaint { IsAntialias = true, Shader = daylight };

        canvas.Save();
        canvas.RotateDegrees(16);
        // The whole ring goes first, the globe hides its far half, and the arc from 0 to 180
        // degrees, the lower half as y grows downwards, puts the near half back in front.
        canvas.DrawOval(rings, ring);
        canvas.DrawCircle(0, 0, 33, globe);
        canvas.DrawArc(rings, 0, 180, useCenter: false, ring);
        canvas.Restore();
    }
}
