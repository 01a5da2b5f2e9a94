namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>
/// The way round the floor rings before the screens: a ring takes Tom the moment he steps on it, so a walk that is
/// meant for somewhere else goes round the rings in its way, by their corners.
/// </summary>
public static class RingDetour
{
    /// <summary>The side of the square that each ring's area covers.</summary>
    public const float Side = 6;

    /// <summary>How far outside a ring's area his way keeps: his own width, and a little more.</summary>
    private const float Clearance = 0.7f;

    /// <summary>The points to walk through, in order, ending with the target itself.</summary>
    public static IReadOnlyList<Vector3> Way(Vector3 from, Vector3 to, IReadOnlyList<Vector3> rings)
    {
        var half = Side / 2;
        var inWay = rings.Where(ring => !Inside(from, ring, half) && !Inside(to, ring, half + 0.5f));
        List<Vector3> way = [to];
        foreach (var ring in inWay.OrderBy(ring => (ring - from).Flat.Length()))
        {
            var start = way.Count > 1 ? way[^2] : from;
            if (!Crosses(start, way[^1], ring, half + Clearance / 2))
                continue;
            var leg = Round(start, way[^1], ring, half + Clearance);
            way.InsertRange(way.Count - 1, leg.Select(corner => corner with { Y = to.Y }));
        }
        return way;
    }

    private static bool Inside(Vector3 point, Vector3 ring, float half) =>
        MathF.Abs(point.X - ring.X) < half && MathF.Abs(point.Z - ring.Z) < half;

    /// <summary>The one or two corners that lead round the ring, by the shortest way.</summary>
    private static Vector3[] Round(Vector3 from, Vector3 to, Vector3 ring, float half)
    {
        Vector3[] corners =
        [
            ring + new Vector3(-half, 0, -half),
            ring + new Vector3(half, 0, -half),
            ring + new Vector3(half, 0, half),
            ring + new Vector3(-half, 0, half),
        ];
        var inner = half - Clearance / 2;
        IEnumerable<Vector3[]> ways = corners
            .Select(corner => (Vector3[])[corner])
            .Concat(
                corners.SelectMany(
                    (corner, i) =>
                        (Vector3[][])
                            [
                                [corner, corners[(i + 1) % 4]],
                                [corner, corners[(i + 3) % 4]],
                            ]
                )
            );
        return ways.Where(path => Clear([from, .. path, to], ring, inner))
            .OrderBy(path => Length([from, .. path, to]))
            .FirstOrDefault([]);
    }

    private static bool Clear(Vector3[] path, Vector3 ring, float half) =>
        path.Zip(path.Skip(1)).All(leg => !Crosses(leg.First, leg.Second, ring, half));

    private static float Length(Vector3[] path) =>
        path.Zip(path.Skip(1)).Sum(leg => (leg.Second - leg.First).Flat.Length());

    /// <summary>Whether the straight way between two points runs over the ring's square, seen from above.</summary>
    private static bool Crosses(Vector3 a, Vector3 b, Vector3 ring, float half)
    {
        float enter = 0,
            leave = 1;
        foreach (
            var (start, along, middle) in (ValueTuple<float, float, float>[])
                [(a.X, b.X - a.X, ring.X), (a.Z, b.Z - a.Z, ring.Z)]
        )
        {
            if (MathF.Abs(along) < 1e-5f)
            {
                if (MathF.Abs(start - middle) >= half)
                    return false;
                continue;
            }
            var t1 = (middle - half - start) / along;
            var t2 = (middle + half - start) / along;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            leave = MathF.Min(leave, MathF.Max(t1, t2));
        }
        return enter < leave;
    }
}
