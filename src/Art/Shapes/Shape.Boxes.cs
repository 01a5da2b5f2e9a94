/*
 * Builds boxes, beams, quads and level grids out of triangles. The methods that write vertices
 * share a pattern: lay them out row by row in a ShapeWriter, let Weave join the grid, and finish
 * with ToShape. Box and RoundedBox go round six sides, where side % 3 is the axis that a side
 * faces and the next two axes, in cyclic order, give its rows and columns. AddBevels finds Box's
 * vertices again by that numbering, so the loops in Box and the index sums in AddBevels must
 * change together.
 */
namespace Fractura.Art.Shapes;

public sealed partial class Shape
{
    /// <summary>Long faces are cut into cells about this wide, so that baked shading has vertices to live in.</summary>
    private const float Cell = 0.9f;

    public static Shape Box(Vector3 size, float bevel = 0.025f) => Box(size.X, size.Y, size.Z, bevel);

    /// <summary>A box whose bevelled edges catch the light; a bevel of 0 leaves it sharp and cheap.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.025f)
    {
        var half = new Vector3(width, height, depth) / 2;
        // Capped so that the flat part keeps at least a tenth of the smallest side: a panel 0.04
        // thick gets a bevel of 0.018 instead of 0.025.
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        var inner = half - new Vector3(bevel);
        float[][] cuts = [Cuts(inner.X, Cell), Cuts(inner.Y, Cell), Cuts(inner.Z, Cell)];
        var writer = new ShapeWriter();

        var firsts = new int[6];
        for (int side = 0; side < 6; side++)
        {
            var (second, third) = ((side + 1) % 3, (side + 2) % 3);
            var normal = Axis(side % 3) * (side < 3 ? -1 : 1);
            // Noted before the side's vertices are written, as AddBevels counts from here. Sides 0
            // to 2 face down their axes and 3 to 5 up them, which its axis + 3 * end relies on.
            firsts[side] = writer.Count;
            foreach (float row in cuts[second])
            foreach (float column in cuts[third])
                AddProjected(writer, normal * half + Axis(second) * row + Axis(third) * column, normal, normal, half);
            writer.Weave(cuts[second].Length, cuts[third].Length);
        }
        if (bevel > 0)
            AddBevels(writer, firsts, Array.ConvertAll(cuts, along => along.Length - 1));
        return writer.ToShape(solid: true);
    }

    /// <summary>A box with soft, round edges: cushions, casings, armour.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var inner = half - new Vector3(radius);
        // Tangents space the cuts so that they land at even angles once projected onto the round
        // edge. With a radius of 0.1 and two steps they lie 0.041 and 0.1 beyond the flat part, at
        // 22.5 and 45 degrees; the last is the sharp box's own edge, where neighbouring sides
        // meet.
        float[] rim = [.. Enumerable.Range(1, steps).Select(step => radius * MathF.Tan(MathF.PI / 4 * step / steps))];
        float[] RoundCuts(float reach) =>
            [
                .. Enumerable.Reverse(rim).Select(cut => -reach - cut),
                .. Cuts(reach, Cell),
                .. rim.Select(cut => reach + cut),
            ];
        float[][] cuts = [RoundCuts(inner.X), RoundCuts(inner.Y), RoundCuts(inner.Z)];

        var writer = new ShapeWriter();
        for (int side = 0; side < 6; side++)
        {
            var (second, third) = ((side + 1) % 3, (side + 2) % 3);
            var face = Axis(side % 3) * (side < 3 ? 1 : -1);
            foreach (float row in cuts[second])
            foreach (float column in cuts[third])
            {
                var sharp = face * half + Axis(second) * row + Axis(third) * column;
                // The nearest point of the inner box. Pushing out from it by the radius leaves
                // flat parts where they were and pulls edges and corners in to a round.
                var core = Vector3.Clamp(sharp, -inner, inner);
                var normal = Unit(sharp - core);
                AddProjected(writer, core + normal * radius, normal, face, half);
            }
            writer.Weave(cuts[second].Length, cuts[third].Length);
        }
        return writer.ToShape(solid: true);
    }

    /// <summary>A bevelled bar from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0.02f) =>
        Box(width, height, Vector3.Distance(from, to), bevel).Transformed(Facing((from + to) / 2, Unit(to - from)));

    /// <summary>An upright rectangle that shows one whole picture to someone looking along +z.</summary>
    public static Shape Quad(float width, float height)
    {
        var writer = new ShapeWriter();
        for (int corner = 0; corner < 4; corner++)
        {
            var (across, up) = (corner % 2, corner / 2);
            writer.Add(new((across - 0.5f) * width, (up - 0.5f) * height, 0), -Vector3.UnitZ, across, up);
        }
        writer.Weave(2, 2);
        return writer.ToShape();
    }

    /// <summary>A level grid that faces up.</summary>
    public static Shape Plane(float width, float depth, float cell = 0.5f)
    {
        var writer = new ShapeWriter();
        var (columns, rows) = (Cuts(width / 2, cell, 96), Cuts(depth / 2, cell, 96));
        // Rows run along z and columns along x, in the order that Weave is told below. Position
        // doubles as texture coordinate, so a pattern keeps its scale whatever the size of the
        // plane.
        foreach (float z in rows)
        foreach (float x in columns)
            writer.Add(new(x, 0, z), Vector3.UnitY, x, z);
        writer.Weave(rows.Length, columns.Length);
        return writer.ToShape();
    }

    /// <summary>Closes the gaps between a box's six grids with their own vertices, whose normals then round the edges.</summary>
    private static void AddBevels(ShapeWriter writer, int[] firsts, int[] cells)
    {
        // Index of a grid vertex on the side facing an axis, at its negative end (0) or positive
        // end (1). A row holds one vertex more than its cells.
        int On(int axis, int end, int row, int column) =>
            firsts[axis + 3 * end] + row * (cells[(axis + 2) % 3] + 1) + column;

        for (int edge = 0; edge < 12; edge++)
        {
            // An edge is where the sides of two axes meet, and it runs along the third. Edge 7,
            // for example, joins the negative y side to the positive z side and runs along x. Both
            // sides were cut alike along that axis, so their border vertices pair up one to one.
            var (axis, second) = (edge % 3, (edge + 1) % 3);
            var (end, otherEnd) = (edge / 3 % 2, edge / 6);
            int Near(int along) => On(axis, end, otherEnd * cells[second], along);
            int Far(int along) => On(second, otherEnd, along, end * cells[axis]);
            for (int along = 0; along < cells[(edge + 2) % 3]; along++)
            {
                writer.Triangle(Near(along), Near(along + 1), Far(along));
                writer.Triangle(Far(along), Near(along + 1), Far(along + 1));
            }
        }
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose an end on x, y and z, and one triangle joins the
            // nearest grid corners of the three sides there.
            var (x, y, z) = (corner % 2, corner / 2 % 2, corner / 4);
            var (across, up, along) = (x * cells[0], y * cells[1], z * cells[2]);
            writer.Triangle(On(0, x, up, along), On(1, y, along, across), On(2, z, across, up));
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    private static float[] Cuts(float reach, float cell, int most = 16)
    {
        // Rounds to whole cells, at least one, and returns one cut more than that, from -reach to
        // reach. A reach of 1.475 with cells of 0.9 gives 3 cells and 4 cuts; past the cap the
        // cells grow wider instead of more numerous.
        var cuts = new float[Math.Clamp((int)MathF.Round(2 * reach / cell), 1, most) + 1];
        for (int i = 0; i < cuts.Length; i++)
            cuts[i] = reach * (2f * i / (cuts.Length - 1) - 1);
        return cuts;
    }

    private static void AddProjected(ShapeWriter writer, Vector3 position, Vector3 normal, Vector3 face, Vector3 half)
    {
        var up = Aside(face);
        var right = Vector3.Cross(face, up);
        // Texture coordinates are lengths, not fractions, so a pattern isn't stretched on a larger
        // box. The absolute value adds half the extent whichever way right points.
        float across = Vector3.Dot(position, right) + MathF.Abs(Vector3.Dot(half, right));
        writer.Add(position, normal, across, Vector3.Dot(position + half, up));
    }

    /// <summary>A pose whose z axis points along a direction and whose y axis stays as upright as it can.</summary>
    private static Matrix4x4 Facing(Vector3 position, Vector3 direction) =>
        Matrix4x4.CreateWorld(position, -direction, Aside(direction));
}
