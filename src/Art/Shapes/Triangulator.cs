/*
 * Turns an outline with holes into a flat list of triangle corners. Fill first makes one ring of
 * it all: the outline runs counter-clockwise, the holes clockwise, and Bridge splices each hole in
 * by a slit walked both ways, so some positions occur twice in the ring. It then cuts off one ear
 * after another until two corners are left or a whole round finds no ear. The tests rest on the
 * sign of Side, so they hold for this winding alone.
 */
namespace Fractura.Art.Shapes;

/// <summary>Cuts a flat outline with holes into triangles by clipping ears.</summary>
internal static class Triangulator
{
    /// <summary>The triangles' corners, three by three.</summary>
    public static List<Vector2> Fill(Vector2[] outline, IEnumerable<Vector2[]> holes)
    {
        // Holes that reach furthest right go first, because Bridge looks for its target to the
        // right, where an earlier hole may then serve.
        List<Vector2> ring = [.. outline.Wound(counterClockwise: true)];
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Bridge(ring, hole.Wound(counterClockwise: false));

        var corners = new List<Vector2>();
        // The count of misses ends the loop when no corner is an ear, leaving the triangles found
        // so far.
        for (int at = 0, misses = 0; ring.Count > 2 && misses <= ring.Count; at = (at + 1) % ring.Count)
        {
            var (a, b, c) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
            misses++;
            if (!IsEar(ring, a, b, c))
                continue;
            corners.AddRange(a, b, c);
            ring.RemoveAt(at);
            misses = 0;
        }
        return corners;
    }

    private static bool IsEar(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Side(a, b, c) <= 0)
            return false;
        foreach (var point in ring)
        {
            bool inside = Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;
            // Corners are compared by position, not index, so the twin that a slit leaves of a
            // corner does not block the ear.
            if (inside && point != a && point != b && point != c)
                return false;
        }
        return true;
    }

    /// <summary>Joins a hole to the ring by a slit from its rightmost point to the nearest point in plain sight.</summary>
    private static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        var from = hole.MaxBy(point => point.X);
        int start = Array.IndexOf(hole, from);
        int target = Enumerable
            .Range(0, ring.Count)
            .Where(i => ring[i].X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(ring[i], from))
            .FirstOrDefault(i => OpensTowards(ring, i, from) && !Crosses(ring, from, ring[i]));
        // The hole is walked from its rightmost point back to it, then the target is repeated to
        // close the slit: a hole of 4 points adds 6 entries.
        ring.InsertRange(target + 1, [.. hole[start..], .. hole[..start], from, ring[target]]);
    }

    private static bool OpensTowards(List<Vector2> ring, int at, Vector2 point)
    {
        var (a, b, c) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
        var (first, second) = (Side(a, b, point) > 0, Side(b, c, point) > 0);
        // At a convex corner the point must lie inside both edges, at a reflex one inside either.
        // This also tells apart twins that share a position but open to different sides.
        return Side(a, b, c) > 0 ? first && second : first || second;
    }

    private static bool Crosses(List<Vector2> ring, Vector2 from, Vector2 to)
    {
        for (int i = 0; i < ring.Count; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Count]);
            // Both products must be negative, so an edge that merely touches an end of the slit,
            // as those at the target do, does not count.
            if (Side(from, to, a) * Side(from, to, b) < 0 && Side(a, b, from) * Side(a, b, to) < 0)
                return true;
        }
        return false;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Contour.Cross(to - from, point - from);
}
