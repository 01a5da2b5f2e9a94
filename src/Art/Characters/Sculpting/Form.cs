using Fractura.Art.Shapes;

namespace Fractura.Art.Characters.Sculpting;

/// <summary>A cross-section of a form: how far it reaches to either side, ahead and behind, around a centre.</summary>
internal readonly record struct Girth(float Y, float Side, float Front, float Back, float Z = 0);

/// <summary>An upright cut across a plate: its bearing, and the heights between which it runs.</summary>
internal readonly record struct Rib(float Bearing, float Bottom, float Top);

/// <summary>
/// A smooth, muscle-like solid through rising cross-sections, from which skins, armour plates and inlaid lines are
/// cut. A place on it is a bearing (degrees from the front toward +x) and a height.
/// </summary>
/// <param name="squareness">2 for oval sections; more for boxier ones.</param>
internal sealed class Form(float squareness, params Girth[] girths)
{
    private const float Bevel = 0.003f;

    /// <summary>Lays a form's height along +z, with its front upward: for feet.</summary>
    public static readonly Matrix4x4 Lying = new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    /// <summary>The widest angle between neighbouring vertices of a plate.</summary>
    public float Arc { get; init; } = 24;

    /// <summary>The greatest height between neighbouring vertices of a plate.</summary>
    public float Rise { get; init; } = 0.06f;

    public Vector3 Point(float bearing, float y, float lift = 0)
    {
        var girth = GirthAt(y);
        var (sin, cos) = (Maths.Sin(bearing), Maths.Cos(bearing));
        float reach = MathF.Pow(
            MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness),
            -1 / squareness
        );
        var point = new Vector3(girth.X * reach * sin, y, girth.W + (cos > 0 ? girth.Y : girth.Z) * reach * cos);
        return lift == 0 ? point : point + Normal(bearing, y) * lift;
    }

    /// <summary>The whole surface, with <paramref name="between"/> rows from each cross-section to the next.</summary>
    public Shape Surface(int sides = 12, int between = 1)
    {
        var writer = new ShapeWriter();
        int rows = (girths.Length - 1) * between + 1;
        for (int row = 0; row < rows; row++)
        {
            int below = Math.Min(row / between, girths.Length - 2);
            float y = float.Lerp(girths[below].Y, girths[below + 1].Y, (float)row / between - below);
            for (int side = 0; side <= sides; side++)
                writer.Add(Point(360f * side / sides, y), Normal(360f * side / sides, y), 0, 0);
        }
        writer.Weave(rows, sides + 1);
        return writer.ToShape();
    }

    /// <summary>A plate with a bevelled rim that stands off the surface, outlined by ribs of rising bearing.</summary>
    public Shape Plate(float lift, params Rib[] ribs) => Patch(lift, ribs, rim: 1);

    /// <summary>A plate without thickness: paint, or a line of light.</summary>
    public Shape Inlay(float lift, params Rib[] ribs) => Patch(lift, ribs, rim: 0);

    /// <summary>A level inlaid band all the way round.</summary>
    public Shape Band(float lift, float bottom, float top) => Inlay(lift, new(0, bottom, top), new(360, bottom, top));

    /// <summary>An upright inlaid line, <paramref name="degrees"/> wide.</summary>
    public Shape Stripe(float lift, float bearing, float degrees, float bottom, float top) =>
        Inlay(lift, new(bearing - degrees / 2, bottom, top), new(bearing + degrees / 2, bottom, top));

    /// <summary>Completes an outline given for bearings from 0 up with its mirror image.</summary>
    public static Rib[] Symmetric(params Rib[] half) =>
        [.. half.Skip(1).Reverse().Select(rib => rib with { Bearing = 2 * half[0].Bearing - rib.Bearing }), .. half];

    private Shape Patch(float lift, Rib[] ribs, int rim)
    {
        var columns = Subdivide(ribs);
        int rows = (int)MathF.Ceiling(ribs.Max(rib => rib.Top - rib.Bottom) / Rise);
        float Height(int column, int row) => float.Lerp(columns[column].Bottom, columns[column].Top, (float)row / rows);
        Vector3 At(int column, int row) => Point(columns[column].Bearing, Height(column, row), lift);

        var writer = new ShapeWriter();
        for (int row = -rim; row <= rows + rim; row++)
        {
            for (int column = -rim; column < columns.Count + rim; column++)
            {
                var (nearColumn, nearRow) = (Math.Clamp(column, 0, columns.Count - 1), Math.Clamp(row, 0, rows));
                var point = At(nearColumn, nearRow);
                var normal = Normal(columns[nearColumn].Bearing, Height(nearColumn, nearRow));
                if (column != nearColumn || row != nearRow)
                {
                    var outward =
                        (point - At(2 * nearColumn - column, nearRow)).Unit
                        + (point - At(nearColumn, 2 * nearRow - row)).Unit;
                    point += outward * Bevel - normal * (lift + 0.001f);
                    normal = (outward + normal * 0.1f).Unit;
                }
                writer.Add(point, normal, 0, 0);
            }
        }
        writer.Weave(rows + 1 + 2 * rim, columns.Count + 2 * rim);
        return writer.ToShape();
    }

    private List<Rib> Subdivide(Rib[] ribs)
    {
        List<Rib> columns = [ribs[0]];
        foreach (var (from, to) in ribs.Zip(ribs.Skip(1)))
        {
            float steps = MathF.Ceiling((to.Bearing - from.Bearing) / Arc);
            for (int step = 1; step <= steps; step++)
            {
                float share = step / steps;
                columns.Add(
                    new(
                        float.Lerp(from.Bearing, to.Bearing, share),
                        float.Lerp(from.Bottom, to.Bottom, share),
                        float.Lerp(from.Top, to.Top, share)
                    )
                );
            }
        }
        return columns;
    }

    private Vector3 Normal(float bearing, float y)
    {
        const float Nudge = 0.002f;
        y = Math.Clamp(y, girths[0].Y + Nudge, girths[^1].Y - Nudge);
        return Vector3
            .Cross(Point(bearing + 2, y) - Point(bearing - 2, y), Point(bearing, y + Nudge) - Point(bearing, y - Nudge))
            .Unit;
    }

    /// <summary>The side, front, back and centre at a height, on a cubic through the cross-sections.</summary>
    private Vector4 GirthAt(float y)
    {
        int index = 0;
        while (index < girths.Length - 2 && girths[index + 1].Y < y)
            index++;
        float span = girths[index + 1].Y - girths[index].Y;
        float t = Maths.Clamp01((y - girths[index].Y) / span);
        return Vector4.Lerp(Values(index), Values(index + 1), t * t * (3 - 2 * t))
            + span * t * (1 - t) * (Slope(index) * (1 - t) - Slope(index + 1) * t);
    }

    private Vector4 Values(int index) =>
        new(girths[index].Side, girths[index].Front, girths[index].Back, girths[index].Z);

    private Vector4 Slope(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, girths.Length - 1));
        return (Values(after) - Values(before)) / (girths[after].Y - girths[before].Y);
    }
}
