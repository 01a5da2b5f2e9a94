/*
 * Makes a moon whose light is baked into its vertices, over an ice picture that is painted once
 * and shared. Create turns a direction and an apparent width into a place and radius for At, which
 * builds the sphere. PaintIce lays down patches, craters and rifts in that order, each over the
 * last. All its chance comes from one seeded dice, so one roll more or less changes every mark
 * after it.
 */
using SkiaSharp;

namespace Fractura.Art.Sky;

/// <summary>The white moon: cratered in the north, cracked all over, with blue rifts in the south.</summary>
public static class Enceladus
{
    private const float Distance = 5000;
    private const int Width = 1024,
        Height = 512;

    /// <summary>
    /// Unlit, because At has already put day and night into the vertex colours.
    /// </summary>
    private static readonly Material Ice = new Material
    {
        Map = Texture.Paint(Width, Height, PaintIce),
        DetailMap = Texture.Compute(256, 256, Grooves),
        DetailTiling = new(10, 5),
        Glow = 0.95f,
        Unlit = true,
        Fogged = false,
    }.Shared();

    /// <summary>The moon in the sky, so many degrees wide as seen from the origin.</summary>
    public static Node Create(Vector3 direction, float degrees = 4, Vector3? sun = null) =>
        At(direction.Unit * Distance, Firmament.Radius(degrees, Distance), sun ?? Firmament.UsualSun(direction));

    /// <summary>The moon as a place to fly to. The node itself is neither turned nor scaled.</summary>
    /// <param name="sun">The direction of the sun.</param>
    public static Node At(Vector3 centre, float radius, Vector3 sun)
    {
        var turn = Turn.Look(centre) * Turn.Euler(14, 0, 18) * Turn.Yaw(130);
        // Finer for a moon wider than about 5.7 degrees from the origin: 72 by 48 faces instead of
        // 32 by 21. The usual 4 degrees take the coarse one.
        var sides = radius > centre.Length() / 20 ? 72 : 32;
        Vertex Ground(float u, float v)
        {
            // The points are turned here rather than the node, so that they can be compared with
            // the sun's direction as it is.
            var point = turn * Firmament.OnSphere(u, v);
            // The root brightens slanting light, and the second factor softens the edge of night:
            // a dot product of 0.25 gives 0.5, and 0 or less gives the dark blue.
            var day =
                MathF.Sqrt(Maths.Clamp01(Vector3.Dot(point, sun.Unit)))
                * Maths.Smooth(0, 1, Vector3.Dot(point, sun.Unit) * 4);
            return new(point * radius, point, new(u, v), Maths.Lerp(Color.Hex(0x161E30), Color.White, day));
        }
        return new("Encelado", centre) { new Model(Firmament.Sheet(sides, sides * 2 / 3, Ground), Ice) };
    }

    private static Color Grooves(float u, float v)
    {
        // The difference between two close samples acts as a slope, so the ridges look lit from
        // one side. The period matches the factor 5, which lets the picture repeat without seams.
        float Ridge(float shift) => MathF.Abs(Noise.Layered(u * 5 + shift, v * 5, 4, period: 5) - 0.5f);
        return Color.Grey(0.5f + Math.Clamp((Ridge(0.03f) - Ridge(0)) * 1.6f, -0.04f, 0.04f));
    }

    private static void PaintIce(SKCanvas canvas)
    {
        var dice = new Dice(9);
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        canvas.Clear(Color.Hex(0xE4EEF4));
        for (var i = 0; i < 90; i++)
        {
            pen.Color = Color.Hex(dice.Chance(0.5f) ? 0xFFFFFF : 0x9CBCD4, 0.07f);
            var reach = dice.Between(20, 90);
            // The centre keeps its reach from the left and right edges, which meet on the sphere,
            // so no patch is cut off there.
            canvas.DrawOval(dice.Between(reach, Width - reach), dice.Between(0, Height), reach, reach * 0.6f, pen);
        }
        // Multiplying two rolls crowds the craters towards y = 50, in the north: two halves give
        // 115. The sixth power keeps most of them small, with a half giving a radius of about 1.4
        // out of at most 12.2.
        for (var i = 0; i < 380; i++)
            Crater(
                canvas,
                pen,
                new(dice.Between(30, Width - 30), 50 + 260 * dice.Next() * dice.Next()),
                1.2f + 11 * MathF.Pow(dice.Next(), 6)
            );
        for (var i = 0; i < 150; i++)
            Rift(
                canvas,
                pen,
                dice,
                new(dice.Between(0, Width), dice.Between(120, 440)),
                dice.Between(-70, 70),
                dice.Between(0.5f, 1.4f),
                Color.Hex(0x7FA6C4, 0.4f)
            );
        // Whole-number division makes two groups of five parallel rifts, 190 apart. For example, i
        // = 7 starts at (464, 372).
        for (var i = 0; i < 10; i++)
            Rift(
                canvas,
                pen,
                dice,
                new(230 + i / 5 * 190 + i % 5 * 22, 330 + i % 5 * 21),
                -8,
                1.7f,
                Color.Hex(0x3F8FC0, 0.5f)
            );
    }

    /// <summary>
    /// Draws a light oval shifted down and right, a dark one shifted up and left, and a smaller
    /// floor over both, which leaves a bright and a dark crescent as the rim.
    /// </summary>
    private static void Crater(SKCanvas canvas, SKPaint pen, SKPoint centre, float radius)
    {
        // The picture is stretched towards the poles.
        var across = radius / Maths.Sin(centre.Y / Height * 180);
        foreach (
            var (shift, share, color) in (ReadOnlySpan<(float, float, int)>)
                [(0.14f, 1, 0xFFFFFF), (-0.1f, 1, 0x9DB4C8), (0.08f, 0.86f, 0xD6E3EC)]
        )
        {
            pen.Color = Color.Hex(color, 0.8f);
            canvas.DrawOval(centre.X + across * shift, centre.Y + radius * shift, across * share, radius * share, pen);
        }
    }

    private static void Rift(
        SKCanvas canvas,
        SKPaint pen,
        Dice dice,
        SKPoint start,
        float heading,
        float width,
        Color color
    )
    {
        // The rift is a walk in steps of about 8 pixels whose heading drifts by up to 5 degrees a
        // step. Its first point already lies one step from the start.
        var points = new SKPoint[dice.Whole(12, 26)];
        for (var i = 0; i < points.Length; i++, heading += dice.Between(-5, 5))
            points[i] = start += new SKPoint(
                Maths.Cos(heading) * 8,
                Maths.Sin(heading) * 8 + dice.Between(-2.5f, 2.5f)
            );
        // Wide faint strokes come first and the narrow strong one last, for a soft edge: a width
        // of 1.7 gives 11.9, 5.1 and 1.7.
        foreach (
            var (breadth, shade) in (ReadOnlySpan<(float, Color)>)
                [
                    (width * 7, color.WithAlpha(color.A * 0.12f)),
                    (width * 3, color.WithAlpha(color.A * 0.25f)),
                    (width, color),
                ]
        )
        {
            (pen.StrokeWidth, pen.Color, pen.StrokeCap) = (breadth, shade, SKStrokeCap.Butt);
            // The segments are stroked one by one, so butt ends are needed: round ones would
            // overlap and show as dots in the translucent colour.
            canvas.DrawPoints(SKPointMode.Polygon, points, pen);
        }
    }
}
