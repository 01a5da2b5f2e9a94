using SkiaSharp;

namespace Fractura.Art.Effects;

/// <summary>The white pictures that effects are tinted from.</summary>
public static class Sprites
{
    /// <summary>A bright core in a wide, soft skirt.</summary>
    public static readonly Texture Glow = Radiance(
        128,
        (r, _) => (0.8f * Bell(r, 0.2f) + 0.3f * Bell(r, 0.42f)) * Edge(r) * (1 - r * r)
    );

    /// <summary>A small, firm spot.</summary>
    public static readonly Texture Dot = Round(32, (r, _) => 1.3f * Bell(r, 0.5f) * Edge(r));

    /// <summary>A point of light with four fine spikes.</summary>
    public static readonly Texture Star = Round(
        64,
        (r, p) =>
            (1.2f * Bell(r, 0.17f) + 0.2f * Bell(r, 0.5f) + 0.55f * (1 - r) * (Bell(p.X, 0.035f) + Bell(p.Y, 0.035f)))
            * Edge(r)
    );

    /// <summary>A thin ring that glows inwards.</summary>
    public static readonly Texture Ring = Round(
        256,
        (r, _) => (Bell(r - 0.88f, 0.028f) + 0.3f * Bell(r - 0.88f, r < 0.88f ? 0.2f : 0.06f)) * Edge(r * r * r)
    );

    /// <summary>A ragged puff.</summary>
    public static readonly Texture Smoke = Round(
        64,
        (r, p) => Maths.Smooth(1, 0, r) * (0.15f + 1.2f * Noise.Layered(p.X * 2.5f + 9, p.Y * 2.5f + 4, 3))
    );

    /// <summary>Three arms that wind into a bright eye.</summary>
    public static readonly Texture Swirl = Round(256, SwirlAt);

    /// <summary>For lines: a hot core in a soft sheath, the same all along.</summary>
    public static readonly Texture Beam = Mask(
        2,
        64,
        (_, v) => (Bell(v * 2 - 1, 0.2f) + 0.35f * Bell(v * 2 - 1, 0.6f)) * Edge(MathF.Abs(v * 2 - 1))
    );

    /// <summary>For lines: soft rays that run along it.</summary>
    public static readonly Texture Rays = Mask(
        64,
        128,
        (u, v) =>
            Maths.Smooth(1, 0, MathF.Abs(v * 2 - 1))
            * (0.45f + 0.7f * Noise.Layered(u, v * 12, 2))
            * Maths.Smooth(0, 1, u * 14)
    );

    /// <summary>Tiling clouds about mid grey, to set another picture shimmering.</summary>
    public static readonly Texture Shimmer = Texture.Compute(
        128,
        128,
        (u, v) => Color.Grey(Maths.Smooth(0.1f, 1, Noise.Layered(u * 4, v * 4, 3, period: 4)))
    );

    public static readonly Texture ScanLines = Mask(2, 32, (_, v) => 0.7f + 0.3f * Maths.Sin(v * 360), repeats: true);

    /// <summary>A tiling honeycomb, two cells across.</summary>
    public static readonly Texture Honeycomb = Mask(128, 128, HoneycombAt, repeats: true);

    /// <summary>A target: four arcs with ticks between them.</summary>
    public static readonly Texture Reticle = Texture.Paint(256, 256, PaintReticle, repeats: false);

    /// <summary>1 at 0, and nearly gone at twice the width.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));

    /// <summary>A white picture whose opacity is computed from the distance to its centre and the point, both to 1.</summary>
    public static Texture Round(int size, Func<float, Vector2, float> opacity) =>
        Mask(
            size,
            size,
            (u, v) =>
                new Vector2(u * 2 - 1, v * 2 - 1) is var point && point.Length() < 1
                    ? opacity(point.Length(), point)
                    : 0
        );

    /// <summary>Like <see cref="Round"/>, but grey on black, for adding only: its faint skirts are free of steps.</summary>
    public static Texture Radiance(int size, Func<float, Vector2, float> light) =>
        Texture.Compute(
            size,
            size,
            (u, v) =>
                new Vector2(u * 2 - 1, v * 2 - 1) is var point && point.Length() < 1
                    ? Color.Grey(MathF.Pow(light(point.Length(), point), 1 / 2.2f))
                    : Color.Black,
            repeats: false
        );

    private static PaintedTexture Mask(
        int width,
        int height,
        Func<float, float, float> opacity,
        bool repeats = false
    ) => Texture.Compute(width, height, (u, v) => Color.White.WithAlpha(Maths.Clamp01(opacity(u, v))), repeats);

    private static float Edge(float radius) => Maths.Smooth(0, 1, (1 - radius) * 2.5f);

    private static float SwirlAt(float radius, Vector2 point)
    {
        var winding = MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.9f * MathF.Sqrt(radius);
        var arms = Noise.Layered(winding * 6, radius * 3, 3, period: 6);
        return (2.2f * arms * arms * arms + Bell(radius, 0.2f)) * Edge(radius * radius);
    }

    private static float HoneycombAt(float u, float v)
    {
        var tile = new Vector2(1, MathF.Sqrt(3));
        float ToWall(float shift)
        {
            var offset = Vector2.Abs(
                new Vector2(Maths.Repeat(u * 2 + shift, 1) - 0.5f, Maths.Repeat(v + shift, 1) - 0.5f) * tile
            );
            return 0.5f - MathF.Max(offset.X, Vector2.Dot(offset, tile / 2));
        }
        var toWall = MathF.Max(ToWall(0), ToWall(0.5f));
        return 0.1f + 0.7f * Bell(toWall, 0.025f) + 0.22f * Bell(toWall, 0.14f);
    }

    private static void PaintReticle(SKCanvas canvas)
    {
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
        };
        canvas.Translate(128, 128);
        pen.StrokeWidth = 3;
        canvas.DrawCircle(0, 0, 72, pen);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            pen.StrokeWidth = 10;
            canvas.DrawArc(new SKRect(-106, -106, 106, 106), 16, 58, useCenter: false, pen);
            pen.StrokeWidth = 6;
            canvas.DrawLine(86, 0, 124, 0, pen);
            canvas.RotateDegrees(90);
        }
    }
}
