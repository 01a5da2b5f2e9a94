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
    /// mouths of the way that leads on and the plaza beyond; in the garden the nearest point of the court from which both legs are straight.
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
        {
            // Out by the middle, then along a way that leaves it, into the plaza at its far end if need be.
            var centre = plaza.Centre with
            {
                Y = from.Y,
            };
            var onward = CityPlan
                .Ways.Where(way => way.From == plaza || way.To == plaza)
                .Select(way => way.From == plaza ? way.To : way.From)
                .Select(next =>
                    (Out: plaza.Mouth(next.Centre)[0] with { Y = from.Y }, In: next.Mouth(plaza.Centre)[0], next.Centre)
                )
                .ToArray();
            Vector3[][] bends =
            [
                [centre],
                .. onward.Select(way => new[] { centre, way.Out }),
                .. onward.Select(way => new[] { centre, way.Out, way.In }),
                .. onward.Select(way => new[] { centre, way.Out, way.In, way.Centre }),
            ];
            return bends.FirstOrDefault(bend => IsClear([from, .. bend, target])) ?? [];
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

    /// <summary>Whether every leg of a walk is free of rails and hedges.</summary>
    private bool IsClear(Vector3[] points) =>
        points.Zip(points.Skip(1)).All(leg => !IsWalledOff(leg.First, leg.Second));

    /// <summary>Whether a rail or hedge stands between two points, looked along level with the first.</summary>
    private bool IsWalledOff(Vector3 from, Vector3 to) =>
        IsFencedEitherWay(from + Vector3.Up * 0.8f, to with { Y = from.Y + 0.8f });

    /// <summary>At each turn of a bent walk he keeps his pace and heads for the next point, unless his taps are off.</summary>
    protected override bool GoesOnAtTurns => pulsable;
}
