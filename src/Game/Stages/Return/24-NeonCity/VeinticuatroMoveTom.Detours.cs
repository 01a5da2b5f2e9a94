namespace Fractura.Game.Stages.Return.NeonCity;

// Walks that bend round a plaza's rail or a hedge's end.
public sealed partial class VeinticuatroMoveTom
{
    /// <summary>How finely, and how far round him, the garden is searched for a point that both legs reach straight.</summary>
    private const float DetourStep = 1,
        DetourReach = 9;

    /// <summary>How far past its rim a plaza still counts as the one that he stands on.</summary>
    private const float PlazaMargin = 0.6f;

    /// <summary>
    /// The turning points of a walk that a rail or hedge would stop short: on a plaza its middle, and if need be the
    /// mouths of the way that leads on and the plaza beyond; on a walkway the mouth of a plaza at its end first; in the garden the nearest point of the court from which both legs are straight.
    /// Empty when the way is clear or no such walk exists.
    /// </summary>
    private Vector3[] Detour(Vector3 target)
    {
        var from = Node.Position;
        if (!IsWalledOff(from, target))
            return [];
        if (
            CityPlan.Plazas.FirstOrDefault(plaza =>
                (from - plaza.Centre).Flat.Length() < plaza.Radius + PlazaMargin
                && MathF.Abs(from.Y - plaza.Centre.Y) < 1
            ) is
            { } plaza
        )
            return Bends(plaza, from.Y).FirstOrDefault(bend => IsClear([from, .. bend, target])) ?? [];

        // On a walkway, sent past the corner where it meets a plaza: into the plaza by its mouth first, then on as from
        // the plaza, the nearer end tried first.
        if (WayUnder(from) is { } way)
        {
            var ends = new[] { (Plaza: way.From, Other: way.To), (Plaza: way.To, Other: way.From) }.OrderBy(end =>
                (end.Plaza.Centre - from).Flat.Length()
            );
            foreach (var (end, other) in ends)
            {
                var inside = end.Mouth(other.Centre)[0];
                Vector3[][] bends =
                [
                    [inside],
                    .. Bends(end, end.Centre.Y).Select(bend => (Vector3[])[inside, .. bend]),
                ];
                if (bends.FirstOrDefault(bend => IsClear([from, .. bend, target])) is { } found)
                    return found;
            }
            return [];
        }
        if (GardenPlan.Lawn.DistanceTo(from) > 0 || MathF.Abs(from.Y - GardenPlan.Level) > 1)
            return [];
        Vector3? best = null;
        var shortest = float.MaxValue;
        for (var dx = -DetourReach; dx <= DetourReach; dx += DetourStep)
        for (var dz = -DetourReach; dz <= DetourReach; dz += DetourStep)
        {
            var via = from + new Vector3(dx, 0, dz);
            var length = (via - from).Flat.Length() + (target - via).Flat.Length();
            if (length >= shortest || GardenPlan.Lawn.DistanceTo(via) > 0 || !IsClear([from, via, target]))
                continue;
            (best, shortest) = (via, length);
        }
        return best is { } point ? [point] : [];
    }

    /// <summary>
    /// The ways out of a plaza, simplest first: by its middle; then along a way that leaves it; then into the plaza at
    /// that way's far end, and to its middle.
    /// </summary>
    private static Vector3[][] Bends(Plaza plaza, float level)
    {
        var centre = plaza.Centre with { Y = level };
        var onward = CityPlan
            .Ways.Where(way => way.From == plaza || way.To == plaza)
            .Select(way => way.From == plaza ? way.To : way.From)
            .Select(next =>
                (Out: plaza.Mouth(next.Centre)[0] with { Y = level }, In: next.Mouth(plaza.Centre)[0], next.Centre)
            )
            .ToArray();
        return
        [
            [centre],
            .. onward.Select(way => new[] { centre, way.Out }),
            .. onward.Select(way => new[] { centre, way.Out, way.In }),
            .. onward.Select(way => new[] { centre, way.Out, way.In, way.Centre }),
        ];
    }

    /// <summary>The walkway, not a plaza, that a point stands on, if any.</summary>
    private static Way? WayUnder(Vector3 at) =>
        CityPlan.Ways.FirstOrDefault(way =>
        {
            var share = Deck.ShareAlong(at, way.Start, way.End);
            if (share is < 0 or > 1)
                return false;
            var on = Vector3.Lerp(way.Start, way.End, share);
            return (at - on).Flat.Length() < Deck.UsualWidth / 2 + PlazaMargin && MathF.Abs(at.Y - on.Y) < 1;
        });

    /// <summary>Whether every leg of a walk is free of rails and hedges.</summary>
    private bool IsClear(Vector3[] points) =>
        points.Zip(points.Skip(1)).All(leg => !IsWalledOff(leg.First, leg.Second));

    /// <summary>
    /// Whether a rail or hedge stands between two points, looked along level with each, down his middle and his sides:
    /// a line down his middle alone would slip past the corner where a way's rail meets its plaza's, which his shoulder
    /// catches. From a ramp, a line level with him alone would pass over the rails of the lower plaza at its foot.
    /// </summary>
    private bool IsWalledOff(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        var side = way.LengthSquared() > 0 ? Turn.Yaw(90) * way.Unit * TomBody.Radius : Vector3.Zero;
        return new[] { Vector3.Zero, side, -side }.Any(shift => IsLevelWalledOff(from + shift, to + shift));
    }

    private bool IsLevelWalledOff(Vector3 from, Vector3 to) =>
        IsFencedEitherWay(from + Vector3.Up * 0.8f, to with { Y = from.Y + 0.8f })
        || (
            MathF.Abs(to.Y - from.Y) > 0.2f
            && IsFencedEitherWay(new Vector3(from.X, to.Y + 0.8f, from.Z), to + Vector3.Up * 0.8f)
        );

    /// <summary>At each turn of a bent walk he keeps his pace and heads for the next point, unless his taps are off.</summary>
    protected override bool GoesOnAtTurns => pulsable;
}
