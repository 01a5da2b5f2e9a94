namespace Fractura.Game.Stages.Return.NeonCity;

public enum WayKind
{
    Railed,

    /// <summary>With nothing to keep Tom from walking off it.</summary>
    Open,

    /// <summary>Railed, but for its tip.</summary>
    Board,
    Tunnel,

    /// <summary>Low over the water, in colours that keep changing.</summary>
    Rainbow,
}

/// <summary>A straight walkway or ramp between two plazas.</summary>
public sealed record Way(Plaza From, Plaza To, WayKind Kind = WayKind.Railed)
{
    /// <summary>Where it leaves the first plaza.</summary>
    public Vector3 Start => From.Mouth(To.Centre)[1];

    /// <summary>Where it reaches the second.</summary>
    public Vector3 End => To.Mouth(From.Centre)[1];
    public Vector3 Middle => (Start + End) / 2;

    public float Yaw => Turn.Heading((End - Start).Flat).Y;

    public Deck Deck =>
        Deck.Strip([.. From.Mouth(To.Centre), .. Enumerable.Reverse(To.Mouth(From.Centre))], To.Color) with
        {
            Kind = Kind,
        };
}
