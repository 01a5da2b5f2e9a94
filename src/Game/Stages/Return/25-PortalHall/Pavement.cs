/*
 * Builds flat decoration for the hall's floor and adds it to whichever SetBuilder the caller
 * passes. Rosette and Runner weave their own grids of vertices and cover them with two matt
 * textures, painted in code with Skia and kept in static fields. Pool and WindowLight use the haze
 * surface instead, with light carried in vertex colours: a pool's alpha falls with the square of
 * the distance left to its rim, so halfway out a quarter remains. Heights keep the layers apart,
 * from the runner at 0.004 through the mosaic at 0.008 to the light at 0.03.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>What lies on the hall's polished floor. It is matt wherever Tom has to stand out from the portals' light.</summary>
internal static class Pavement
{
    private const float Lift = 0.008f;

    /// <summary>
    /// Static fields are set in textual order, so the colours stay above the materials whose
    /// painters read them.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x161C48);
    private static readonly Color Blue = Color.Hex(0x2C3C88);
    private static readonly Color Wine = Color.Hex(0x681C40);
    private static readonly Color Brass = Color.Hex(0xC89040);

    private static readonly Material Mosaic = Matt(Texture.Paint(1024, 1024, PaintRosette, repeats: false));
    private static readonly Material Carpet = Matt(Texture.Paint(256, 256, PaintRunner));

    /// <summary>The apse's mosaic: a compass rose about the lift.</summary>
    public static void Rosette(SetBuilder middle, float radius)
    {
        var writer = new ShapeWriter();
        const int Rings = 8,
            Sides = 48;
        // Ring 0 is the rim and ring 8 the centre. Both loops include their end value, so the last
        // column repeats the first and the weave closes without a gap.
        for (var ring = 0; ring <= Rings; ring++)
        for (var side = 0; side <= Sides; side++)
        {
            var share = Spline.Around(1 - (float)ring / Rings, -360f * side / Sides);
            // The picture is projected straight down: the unscaled point runs from -1 to 1, which
            // becomes 0 to 1, so the painted circle fits the disc at whatever radius.
            writer.Add((share * radius) with { Y = Lift }, Vector3.Up, 0.5f + share.X / 2, 0.5f + share.Z / 2);
        }
        writer.Weave(Rings + 1, Sides + 1);
        middle.Add(Mosaic, writer.ToShape());
    }

    public static void Runner(SetBuilder set, Vector3 from, Vector3 to, float width)
    {
        var (across, length) = (Vector3.Cross(Vector3.Up, to - from).Unit * width, from.DistanceTo(to));
        var writer = new ShapeWriter();
        const int Rows = 10;
        // The row is a float so that row / Rows isn't cut down to a whole number.
        for (var row = 0f; row <= Rows; row++)
        for (var edge = 0; edge < 2; edge++)
        {
            var point = Maths.Lerp(from, to, row / Rows) + across * (edge - 0.5f);
            // Dividing the length by the width keeps the carpet's square tile square: 19.2 by 4.2
            // gives about 4.6 repeats.
            writer.Add(point with { Y = Lift / 2 }, Vector3.Up, edge, row / Rows * length / width);
        }
        writer.Weave(Rows + 1, 2);
        set.Add(Carpet, writer.ToShape());
    }

    /// <summary>Light on the floor that fades from a spot outwards.</summary>
    public static void Pool(SetBuilder spot, float radius, Color color) =>
        spot.Add(
            Surface.Haze,
            Shape
                .Disc(radius, 0, 14, radius / 3)
                .Painted((point, _) => color.WithAlpha(color.A * MathF.Pow(1 - point.Length() / radius, 2)))
                .At(0, 0.03f, 0)
        );

    /// <summary>The two lights of a window, cast long over the floor before its wall.</summary>
    public static void WindowLight(SetBuilder bay) =>
        bay.Add(
            Surface.Haze,
            Shape
                .Parametric(1, 4, (u, v) => new(0.12f + u * (1.2f + 0.5f * v), 0.03f, -2.5f - 11 * v))
                .Painted(
                    (point, _) => Maths.Lerp(Color.Hex(0x40C0FF, 0.11f), Color.Hex(0x6040FF, 0), (-point.Z - 2.5f) / 11)
                )
                .Paired()
        );

    private static Material Matt(Texture picture) => new Material { Map = picture, Gloss = 0.2f }.Shared();

    private static void PaintRosette(SKCanvas canvas)
    {
        canvas.Clear(Night);
        canvas.Translate(512, 512);
        canvas.Circle(0, 0, 480, Blue, line: 44);
        canvas.Circle(0, 0, 268, Wine, line: 92);
        foreach (var radius in (float[])[96, 218, 318, 456, 504])
            canvas.Circle(0, 0, radius, Brass, line: 3);
        // The turns add up, and 72 steps of 5 degrees make a full circle, so the rays below start
        // from an unturned canvas.
        for (var tooth = 0; tooth < 72; tooth++)
        {
            canvas.Polygon([new(0, 464), new(9, 480), new(0, 496), new(-9, 480)], Brass * 0.8f);
            canvas.Line(0, 322, 0, tooth % 2 == 0 ? 452 : 350, Blue, 2);
            canvas.RotateDegrees(5);
        }
        for (var ray = 0; ray < 16; ray++)
        {
            var tip = new Vector2(0, ray % 2 == 0 ? 214 : 160);
            canvas.Polygon([new(0, 98), new(19, 96), tip], Brass * 0.8f);
            canvas.Polygon([new(0, 98), new(-19, 96), tip], Blue);
            canvas.RotateDegrees(22.5f);
        }
    }

    private static void PaintRunner(SKCanvas canvas)
    {
        canvas.Clear(Wine);
        foreach (var x in (float[])[0, 232])
        {
            canvas.Box(x, 0, 24, 256, Night);
            canvas.Box(x, 0, 3, 256, Brass);
            canvas.Box(x + 21, 0, 3, 256, Brass);
            // Studs at 8, 24 and on to 248 keep their spacing of 16 across the seam where the tile
            // repeats.
            for (var y = 8; y < 256; y += 16)
                canvas.Circle(x + 12, y, 3, Brass);
        }
        foreach (var reach in (float[])[40, 88])
            canvas.Polygon(Contour.Circle(reach, 4).Shifted(128, 128), Maths.Lerp(Wine, Brass, 0.35f), 3);
    }
}
