using SkiaSharp;

namespace Fractura.Art.Interface;

/// <summary>Draws vector pictures from SVG path data. Colours are 0xAARRGGBB; several make a gradient.</summary>
internal readonly struct Pen(SKCanvas canvas)
{
    /// <summary>A texture drawn on a grid of this size, with so many pixels to each of its units.</summary>
    public static Texture Paint(int width, int height, int resolution, Action<Pen> draw) =>
        Texture.Paint(
            width * resolution,
            height * resolution,
            canvas =>
            {
                canvas.Scale(resolution);
                draw(new Pen(canvas));
            },
            repeats: false
        );

    /// <summary>Part of a circle, clockwise from the top, in degrees.</summary>
    public static string Arc(float x, float y, float radius, float from, float to) =>
        $"M{x + radius * Maths.Sin(from):F2} {y - radius * Maths.Cos(from):F2}A{radius} {radius} 0 {(to - from > 180 ? 1 : 0)} 1 "
        + $"{x + radius * Maths.Sin(to):F2} {y - radius * Maths.Cos(to):F2}";

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z";

    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        var arc = $"a{radius} {radius} 0 0 1";
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}z";
    }

    /// <summary>Fills a shape, shaded from its top to its bottom.</summary>
    public void Fill(string shape, params ReadOnlySpan<uint> colors) =>
        Shade(shape, colors, (box, stops) => Linear(box.Left, box.Top, box.Left, box.Bottom, stops));

    /// <summary>Fills a shape, shaded from its left to its right, as a standing cylinder is.</summary>
    public void FillAcross(string shape, params ReadOnlySpan<uint> colors) =>
        Shade(shape, colors, (box, stops) => Linear(box.Left, box.Top, box.Right, box.Top, stops));

    /// <summary>Fills a shape, shaded from its middle outward.</summary>
    public void FillOutward(string shape, params ReadOnlySpan<uint> colors) =>
        Shade(shape, colors, (box, stops) => Radial(box.MidX, box.MidY, box.Width / 2, stops));

    /// <summary>Fills a shape as a ball lit from the upper left.</summary>
    public void FillBall(string shape, params ReadOnlySpan<uint> colors) =>
        Shade(
            shape,
            colors,
            (box, stops) => Radial(box.Left + box.Width * 0.35f, box.Top + box.Height * 0.3f, box.Width * 0.78f, stops)
        );

    public void Line(string shape, float width, uint color, float blur = 0) =>
        Draw(shape, color, blur, SKPaintStyle.Stroke, width);

    /// <summary>A blurred patch of light or shadow.</summary>
    public void Haze(string shape, float blur, uint color) => Draw(shape, color, blur, SKPaintStyle.Fill, 0);

    /// <summary>A line of light with its halo.</summary>
    public void Neon(string shape, float width, uint color)
    {
        Line(shape, width * 2.2f, color, width * 1.3f);
        Line(shape, width, color);
        Line(shape, width * 0.4f, 0xC0FFFFFF);
    }

    /// <summary>Draws only inside a shape, or only outside it.</summary>
    public void Clipped(string shape, Action<Pen> draw, bool outside = false)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        draw(this);
        canvas.Restore();
    }

    /// <summary>Draws turned clockwise about a point, then shifted.</summary>
    public void Turned(float degrees, float x, float y, Action<Pen> draw, float right = 0, float down = 0)
    {
        canvas.Save();
        canvas.Translate(right, down);
        canvas.RotateDegrees(degrees, x, y);
        draw(this);
        canvas.Restore();
    }

    private void Draw(string shape, uint color, float blur, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = haze,
        };
        canvas.DrawPath(path, paint);
    }

    private void Shade(string shape, ReadOnlySpan<uint> colors, Func<SKRect, SKColor[], SKShader> gradient)
    {
        if (colors.Length == 1)
        {
            Haze(shape, 0, colors[0]);
            return;
        }

        using var path = SKPath.ParseSvgPathData(shape);
        using var shader = gradient(path.TightBounds, [.. colors.ToArray().Select(color => new SKColor(color))]);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    private static SKShader Linear(float x, float y, float toX, float toY, SKColor[] stops) =>
        SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(toX, toY), stops, SKShaderTileMode.Clamp);

    private static SKShader Radial(float x, float y, float radius, SKColor[] stops) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, stops, SKShaderTileMode.Clamp);
}
