namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>A portal at the end of a spur that runs east or west from a plaza.</summary>
/// <param name="Approach">The trigger that draws Tom in, and where to; with no z he keeps that of his own target.</param>
/// <param name="Crossing">The trigger in the ring, and where it puts him.</param>
public sealed record Gate(
    int Area,
    Vector3 Foot,
    Color Color,
    (string Name, float X, float? Z) Approach,
    (string Name, Vector3 Landing) Crossing
)
{
    public const float Radius = 2.5f;

    /// <summary>The height of the ring's centre over the floor.</summary>
    public const float Height = 1.9f;

    public Plaza Plaza => CityPlan.Of(Area);
    public Vector3 Heading => Vector3.Right * MathF.Sign(Foot.X - Plaza.Centre.X);

    public Deck Deck
    {
        get
        {
            var along = (Foot - Plaza.Centre).Flat.Unit;
            return Deck.Strip([.. Plaza.Mouth(Foot), Foot - along * 0.8f, Foot + along * 1.8f], Color);
        }
    }

    public IEnumerable<Threshold> Thresholds =>
        [
            new(Approach.Name, ThresholdKind.Approach, Zone.Across(Foot - Heading * 2.6f, Heading, 1.2f))
            {
                Target = (Approach.X, Approach.Z),
            },
            new(Crossing.Name, ThresholdKind.Portal, Zone.Across(Foot + Heading, Heading, 2))
            {
                Landing = Crossing.Landing,
            },
        ];
}
