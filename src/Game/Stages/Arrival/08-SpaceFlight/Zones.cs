namespace Fractura.Game.Stages.Arrival.SpaceFlight;

/// <summary>The unseen volumes that decide how the flight goes.</summary>
public static class Zones
{
    public const string InnerArea = "Cubo1";
    public const string OuterArea = "Cubo2";
    public const string HoleOuter = "Agujero1";
    public const string HoleInner = "Agujero2";
    public const string TractorField = "Faro";
    public const string Moon = "Luna";

    public const float TractorReach = 135;

    /// <summary>Both areas reach into the hole's outer sphere, so that a fall never counts as straying.</summary>
    public static IEnumerable<Node> Create() =>
        [
            TriggerZone.Box(InnerArea, new(-50, 0, -350), new(1200, 1000, 2000)),
            TriggerZone.Box(OuterArea, new(-50, 0, -350), new(1700, 1500, 2500)),
            TriggerZone.Ball(HoleOuter, SpaceSet.HoleCentre, 1000),
            TriggerZone.Ball(HoleInner, SpaceSet.HoleCentre, 700),
            TriggerZone.Ball(TractorField, SpaceSet.Beacon, TractorReach),
            TriggerZone.Ball(Moon, SpaceSet.MoonCentre, SpaceSet.MoonRadius + 15),
        ];
}
