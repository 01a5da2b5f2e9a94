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
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        var inner = half - new Vector3(bevel);
        float[][] cuts = [Cuts(inner.X, Cell), Cuts(inner.Y, Cell), Cuts(inner.Z, Cell)];
        var writer = new ShapeWriter();

        void Add(Vector3 core, Vector3 normal, Vector3 face) =>
            AddProjected(writer, core + normal * bevel, normal, face, half);

        for (int axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            for (int sign = -1; sign <= 1; sign += 2)
            {
                var normal = Axis(axis) * sign;
                foreach (float row in cuts[second])
                foreach (float column in cuts[third])
                    Add(normal * inner + Axis(second) * row + Axis(third) * column, normal, normal);
                writer.Weave(cuts[second].Length, cuts[third].Length);

                for (int side = -1; side <= 1 && bevel > 0; side += 2)
                {
                    var neighbour = Axis(second) * side;
                    foreach (float along in cuts[third])
                    {
                        var core = (normal + neighbour) * inner + Axis(third) * along;
                        Add(core, normal, normal);
                        Add(core, neighbour, normal);
                    }
                    writer.Weave(cuts[third].Length, 2);
                }
            }
        }
        for (int corner = 0; corner < 8 && bevel > 0; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
                Add(signs * inner, signs * Axis(axis), Vector3.UnitY);
            writer.Fan(3);
        }
        return writer.ToShape(solid: true);
    }

    /// <summary>A box with soft, round edges: cushions, casings, armour.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) / 2);
        var inner = half - new Vector3(radius);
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
        foreach (float z in rows)
        foreach (float x in columns)
            writer.Add(new(x, 0, z), Vector3.UnitY, x, z);
        writer.Weave(rows.Length, columns.Length);
        return writer.ToShape();
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index, 1);

    private static float[] Cuts(float reach, float cell, int most = 16)
    {
        var cuts = new float[Math.Clamp((int)MathF.Round(2 * reach / cell), 1, most) + 1];
        for (int i = 0; i < cuts.Length; i++)
            cuts[i] = reach * (2f * i / (cuts.Length - 1) - 1);
        return cuts;
    }

    private static void AddProjected(ShapeWriter writer, Vector3 position, Vector3 normal, Vector3 face, Vector3 half)
    {
        var up = Aside(face);
        var right = Vector3.Cross(face, up);
        float across = Vector3.Dot(position, right) + MathF.Abs(Vector3.Dot(half, right));
        writer.Add(position, normal, across, Vector3.Dot(position + half, up));
    }

    /// <summary>A pose whose z axis points along a direction and whose y axis stays as upright as it can.</summary>
    private static Matrix4x4 Facing(Vector3 position, Vector3 direction) =>
        Matrix4x4.CreateWorld(position, -direction, Aside(direction));
}
