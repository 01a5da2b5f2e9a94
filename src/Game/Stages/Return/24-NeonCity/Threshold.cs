namespace Fractura.Game.Stages.Return.NeonCity;

public enum ThresholdKind
{
    /// <summary>Draws Tom towards a portal, with taps refused and the menu locked.</summary>
    Approach,

    /// <summary>Puts him down on the far side, standing.</summary>
    Portal,

    /// <summary>Puts him in another tunnel, still walking.</summary>
    Tunnel,

    /// <summary>Steers him with the menu locked, but leaves him his taps.</summary>
    Guide,
    MapOn,
    MapOff,
    Exit,
}

/// <summary>A trigger that does something to Tom, where an area only chooses how he is seen.</summary>
public sealed record Threshold(string Name, ThresholdKind Kind, Zone Zone)
{
    public const string Tag = "Portal";

    public static readonly Threshold[] All =
    [
        .. CityPlan.Gates.SelectMany(gate => gate.Thresholds),
        .. GardenPlan.Thresholds,
        new("Caida01", ThresholdKind.Guide, new(new(42, 3.8f, -145), new(9, 1.5f, 8))) { Target = (null, -144) },
        new("Caida02", ThresholdKind.Guide, new(new(42, 3.3f, -164), new(7, 1.5f, 7))) { Target = (null, -165) },
        new("PMapMovOn", ThresholdKind.MapOn, Zone.Over(new(6, 0, 28.2f), 6, 6)),
        new("PMapMovOff", ThresholdKind.MapOff, Zone.Across(new(6, 0, 23.4f), Vector3.Forward, 1)),
    ];

    /// <summary>Where it sends him walking. A coordinate that is left out stays that of his own target.</summary>
    public (float? X, float? Z) Target { get; init; }
    public Vector3 Landing { get; init; }

    /// <summary>Whether it steers Tom, or puts him elsewhere, so that a walk through it goes no further as it was sent.</summary>
    public bool TakesOver =>
        Kind is ThresholdKind.Approach or ThresholdKind.Portal or ThresholdKind.Tunnel or ThresholdKind.Guide;

    public static Threshold? Named(string name) => All.FirstOrDefault(threshold => threshold.Name == name);
}
