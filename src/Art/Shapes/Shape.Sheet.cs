/*
 * Builds a flat sheet by sweeping it in vertical strips. Sheet gets the strip borders and row
 * heights from SheetCuts, has Crossings list the outline and hole edges that span each strip, and
 * sorts those edges upwards. Where the outline covers and no hole does, AddTrapezoid slices the
 * space between two neighbouring edges at the row heights, using Clip, and adds the pieces to one
 * shared ShapeWriter.
 */
namespace Fractura.Art.Shapes;

public sealed partial class Shape
{
    /// <summary>
    /// A flat outline with holes in the xy plane, facing -z and cut into a grid fine enough for baked shading: a wall
    /// with its openings. Holes may reach over the edge.
    /// </summary>
    public static Shape Sheet(Vector2[] outline, IReadOnlyList<Vector2[]> holes, float cell = 0.6f)
    {
        var writer = new ShapeWriter();
        var (columns, rows) = (SheetCuts(outline, holes, 0, cell), SheetCuts(outline, holes, 1, cell));
        foreach (var (left, right) in columns.Zip(columns.Skip(1)))
        {
            // Between two cuts no outline has a corner, so the sheet there is a stack of trapezoids.
            var edges = holes
                .SelectMany(hole => Crossings(hole, left, right, inside: -1))
                .Concat(Crossings(outline, left, right, inside: 1))
                .OrderBy(edge => edge.Heights.X + edge.Heights.Y)
                .ToArray();
            // A wall from 0 to 3 with a window from 1 to 2 gives changes +1, -1, +1, -1, so cover
            // runs 1, 0, 1 and fills 0 to 1 and 2 to 3. A hole that starts below the outline takes
            // cover to -1 first, so nothing is filled until the hole ends.
            for (int i = 0, cover = 0; i < edges.Length - 1; i++)
            {
                cover += edges[i].Change;
                if (cover > 0)
                    AddTrapezoid(writer, left, right, edges[i].Heights, edges[i + 1].Heights, rows);
            }
        }
        return writer.ToShape();
    }

    private static float[] SheetCuts(Vector2[] outline, IReadOnlyList<Vector2[]> holes, int axis, float cell)
    {
        var (least, most) = (outline.Min(point => point[axis]), outline.Max(point => point[axis]));
        // Rounding before Distinct merges corners that differ only by float noise, which would
        // otherwise make sliver strips.
        float[] corners =
        [
            .. holes.SelectMany(hole => hole).Concat(outline).Select(point => MathF.Round(point[axis], 3)).Distinct(),
        ];
        var grid = Cuts((most - least) / 2, cell, 64).Select(cut => cut + (least + most) / 2);
        // Corners are all kept; a grid cut gives way when one lies within a quarter cell, 0.15 for
        // a cell of 0.6.
        return
        [
            .. grid.Where(cut => corners.All(corner => MathF.Abs(corner - cut) > cell / 4)).Concat(corners).Order(),
        ];
    }

    /// <summary>The edges that span a column: their heights at either side, and how passing one upwards changes the cover.</summary>
    private static IEnumerable<(Vector2 Heights, int Change)> Crossings(
        Vector2[] ring,
        float left,
        float right,
        int inside
    )
    {
        ring = ring.Wound(counterClockwise: true);
        float middle = (left + right) / 2;
        for (int i = 0; i < ring.Length; i++)
        {
            var (from, to) = (ring[i], ring[(i + 1) % ring.Length]);
            // Vertical edges fall on one side of the middle and are skipped, so the division by
            // to.X - from.X never meets zero.
            if (from.X < middle == to.X < middle)
                continue;
            // Strip borders are rounded but ring corners are not, so the clamp stops heights
            // running past an edge's ends.
            var along = Vector2.Clamp(
                (new Vector2(left, right) - new Vector2(from.X)) / (to.X - from.X),
                Vector2.Zero,
                Vector2.One
            );
            var heights = new Vector2(from.Y) + along * (to.Y - from.Y);
            yield return (new(MathF.Round(heights.X, 3), MathF.Round(heights.Y, 3)), from.X < to.X ? inside : -inside);
        }
    }

    private static void AddTrapezoid(
        ShapeWriter writer,
        float left,
        float right,
        Vector2 bottom,
        Vector2 top,
        float[] rows
    )
    {
        Span<Vector2> whole = [new(left, bottom.X), new(right, bottom.Y), new(right, top.Y), new(left, top.X)];
        // Two cuts leave a convex quadrilateral with at most six corners, so eight places are
        // enough.
        Span<Vector2> above = stackalloc Vector2[8];
        Span<Vector2> band = stackalloc Vector2[8];
        for (int row = 0; row < rows.Length - 1; row++)
        {
            // A row that misses the trapezoid gives a count of 0, and Facet is still called.
            int count = Clip(above[..Clip(whole, above, rows[row], 1)], band, rows[row + 1], -1);
            writer.Facet(band[..count], 0, -1);
        }
    }

    private static int Clip(Span<Vector2> polygon, Span<Vector2> kept, float height, float side)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if ((from.Y - height) * side >= 0)
                kept[count++] = from;
            // The strict test keeps a corner lying on the line from being added twice. From (0, 0)
            // to (2, 2) at height 1, the new corner is (1, 1).
            if ((from.Y - height) * (to.Y - height) < 0)
                kept[count++] = new(from.X + (to.X - from.X) * (height - from.Y) / (to.Y - from.Y), height);
        }
        return count;
    }
}
