namespace Fractura.Game.Stages.Return.NeonCity;

// Walks that bend once, round a plaza's rail or a hedge's end.
public sealed partial class VeinticuatroMoveTom
{
    /// <summary>How finely, and how far round him, the garden is searched for a point that both legs reach straight.</summary>
    private const float DetourStep = 1,
        DetourReach = 9;

    /// <summary>How far past its rim a plaza still counts as the one that he stands on.</summary>
    private const float PlazaMargin = 0.6f;

    /// <summary>Where a tap sent him, while he walks the first leg of a bent walk.</summary>
    private Vector3? secondLeg;

    /// <summary>
    /// Where to walk first when a rail or hedge stands between him and a tapped point: the middle of the plaza that he
    /// stands on, or, in the garden, the nearest point of its court from which both legs are straight. Null when the
    /// way is clear or no such point exists.
    /// </summary>
    private Vector3? Detour(Vector3 target)
    {
        var from = Node.Position;
        if (!IsWalledOff(from, target))
            return null;
        if (
            CityPlan.Plazas.FirstOrDefault(plaza =>
                (from - plaza.Centre).Flat.Length() < plaza.Radius + PlazaMargin
                && MathF.Abs(from.Y - plaza.Centre.Y) < 1
            ) is
            { } plaza
        )
        {
            var centre = plaza.Centre with { Y = from.Y };
            return IsWalledOff(from, centre) || IsWalledOff(centre, target) ? null : centre;
        }
        if (GardenPlan.Lawn.DistanceTo(from) > 0 || MathF.Abs(from.Y - GardenPlan.Level) > 1)
            return null;
        Vector3? best = null;
        var shortest = float.MaxValue;
        for (var dx = -DetourReach; dx <= DetourReach; dx += DetourStep)
        for (var dz = -DetourReach; dz <= DetourReach; dz += DetourStep)
        {
            var via = from + new Vector3(dx, 0, dz);
            var length = (via - from).Flat.Length() + (target - via).Flat.Length();
            if (
                length >= shortest
                || GardenPlan.Lawn.DistanceTo(via) > 0
                || IsWalledOff(from, via)
                || IsWalledOff(via, target)
            )
                continue;
            (best, shortest) = (via, length);
        }
        return best;
    }

    /// <summary>Whether a rail or hedge stands between two points. Rails are one-sided, so both ways are looked along.</summary>
    private bool IsWalledOff(Vector3 from, Vector3 to)
    {
        var (near, far) = (from + Vector3.Up * 0.8f, to with { Y = from.Y + 0.8f });
        return IsFencedOff(near, far) || IsFencedOff(far, near);
    }

    /// <summary>At the end of a bent walk's first leg he keeps his pace and turns for the tapped point.</summary>
    protected override void Arrive()
    {
        if (secondLeg is { } next && pulsable)
        {
            (secondLeg, HitPosition) = (null, next);
            return;
        }
        secondLeg = null;
        base.Arrive();
    }
}
