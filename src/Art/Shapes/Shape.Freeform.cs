namespace Fractura.Art.Shapes;

public sealed partial class Shape
{
    /// <summary>
    /// A smooth surface through the points of a function of u and v, both 0 to 1, which are also its texture
    /// coordinates. Its front is the side from which u runs to the right and v upwards.
    /// </summary>
    public static Shape Parametric(int columns, int rows, Func<float, float, Vector3> point)
    {
        var grid = new Vector3[rows + 1][];
        for (int row = 0; row <= rows; row++)
        {
            float v = (float)row / rows;
            grid[row] = Spline.Sample(u => point(u, v), columns);
        }
        return Skin(grid, (row, column) => new((float)column / columns, (float)row / rows)).ToShape();
    }

    /// <summary>A smooth skin over closed rings of equally many points, capped at both ends.</summary>
    public static Shape Loft(params Vector3[][] rings)
    {
        static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;
        static Vector3 Winding(Vector3[] ring) =>
            ring.Select((point, i) => Vector3.Cross(point, ring[(i + 1) % ring.Length])).Aggregate(Vector3.Add);

        var axis = Middle(rings[^1]) - Middle(rings[0]);
        bool inverted = Vector3.Dot(Winding(rings[rings.Length / 2]), axis) > 0;
        Vector3[][] grid =
        [
            .. rings.Select(ring => inverted ? [ring[0], .. Enumerable.Reverse(ring)] : (Vector3[])[.. ring, ring[0]]),
        ];
        float girth = grid.Max(ring => ring.Zip(ring.Skip(1), Vector3.Distance).Sum());
        var step = new Vector2(girth / rings[0].Length, axis.Length() / (rings.Length - 1));
        var writer = Skin(grid, (row, column) => new Vector2(column, row) * step);
        foreach (var (ring, outwards) in new[] { (grid[0], -1), (grid[^1], 1) })
        {
            var normal = Unit(Winding(ring)) * -outwards;
            foreach (var point in ring.Prepend(Middle(ring)))
                writer.Add(point, normal, point.X, point.Y + point.Z);
            writer.Fan(ring.Length + 1);
        }
        return writer.ToShape(solid: true);
    }

    /// <summary>Ground whose height is a function of x and z.</summary>
    public static Shape Terrain(float width, float depth, int cells, Func<float, float, float> height) =>
        Parametric(
                cells,
                cells,
                (u, v) =>
                {
                    var (x, z) = ((u - 0.5f) * width, (v - 0.5f) * depth);
                    return new(x, height(x, z), z);
                }
            )
            .Tiled(width, depth);

    /// <summary>A boulder: a ball with slices knocked off it at random.</summary>
    public static Shape Rock(float radius, int seed = 0, int detail = 3)
    {
        var dice = new Dice(seed);
        var slices = new (Vector3 Normal, float Depth)[18];
        for (int i = 0; i < slices.Length; i++)
            slices[i] = (dice.Direction(), radius * dice.Between(0.6f, 0.95f));
        Vector3 Knock(Vector3 point) =>
            slices.Aggregate(
                point * 1.15f,
                (at, slice) => at - slice.Normal * MathF.Max(0, Vector3.Dot(at, slice.Normal) - slice.Depth)
            );
        return RoundedBox(2 * radius, 2 * radius, 2 * radius, radius, detail).Deformed(Knock);
    }

    private static ShapeWriter Skin(Vector3[][] grid, Func<int, int, Vector2> texture)
    {
        var writer = new ShapeWriter();
        int columns = grid[0].Length;
        for (int row = 0; row < grid.Length; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var facing = SkinFacing(grid, row, column);
                // A row drawn together into a pole has no slope of its own.
                if (Vector3.DistanceSquared(grid[row][0], grid[row][Math.Max(1, columns / 2)]) < 1e-10f)
                    facing = SkinFacing(grid, row == 0 ? 1 : row - 1, column);
                var uv = texture(row, column);
                writer.Add(grid[row][column], Unit(facing), uv.X, uv.Y);
            }
        }
        writer.Weave(grid.Length, columns);
        return writer;
    }

    private static Vector3 SkinFacing(Vector3[][] grid, int row, int column)
    {
        var line = grid[row];
        int last = line.Length - 1;
        bool seam = (column == 0 || column == last) && Vector3.DistanceSquared(line[0], line[last]) < 1e-8f;
        var across = seam ? line[1] - line[last - 1] : line[Math.Min(column + 1, last)] - line[Math.Max(column - 1, 0)];
        var up = grid[Math.Min(row + 1, grid.Length - 1)][column] - grid[Math.Max(row - 1, 0)][column];
        return Vector3.Cross(up, across);
    }
}
