namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>
/// One piece of the planet's surface: 80 degrees of islands on both sides of the camera's way. Only level water can
/// mirror them, so those within sight are set down on the flat sea, and they sink below it towards the horizon.
/// </summary>
public sealed class Archipelago : Script
{
    private const float FirstDegree = -15,
        Degrees = 80;
    private const float Horizon = 1400;

    /// <summary>The camera reaches Tom's rock as the page about him fades.</summary>
    private const float TomsDegree = 7.55f;

    /// <summary>On each side: how far out a row of islands lies, the degrees between them, and their size.</summary>
    private static readonly (bool IsOuter, float Across, float Spacing, float Scale)[] Rows =
    [
        (false, 165, 2.6f, 0.95f),
        (true, 430, 3.4f, 1.6f),
    ];

    private readonly List<(Vector3 Site, Node Island)> islands = [];

    /// <summary>A piece passes under the camera as its angle about z runs through its degrees.</summary>
    public static Node Piece(string name, bool withTom)
    {
        var (archipelago, dice) = (new Archipelago(), new Dice(5));
        var piece = new Node(name) { archipelago };
        void Found(float degree, float across, Node island)
        {
            var site =
                Turn.Euler(0, 0, -degree)
                * (Turn.Euler(-PlanetSurface.Tilt, 0, 0) * new Vector3(0, PlanetSurface.Radius, -across));
            island.Shown = false;
            archipelago.islands.Add((site, piece.Add(island)));
        }

        foreach (var side in (int[])[-1, 1])
        foreach (var (isOuter, across, spacing, scale) in Rows)
            for (
                var degree = FirstDegree + dice.Between(0, spacing);
                degree < FirstDegree + Degrees;
                degree += spacing * dice.Between(0.75f, 1.25f)
            )
                Found(
                    degree,
                    side * across * dice.Between(0.85f, 1.25f),
                    Islands.Any(dice, isOuter, side, scale * dice.Between(0.8f, 1.15f))
                );
        if (withTom)
            Found(TomsDegree, -8, Lookout.Create());
        return piece;
    }

    protected override void Step()
    {
        foreach (var (site, island) in islands)
        {
            var place = Node.ToWorld(site);
            island.Shown = place is { X: > -100 and < Horizon, Y: > -PlanetSurface.Radius / 2 };
            if (!island.Shown)
                continue;
            var beyond = Maths.Fraction(Horizon * 0.6f, Horizon, place.X);
            island.Position = place with { Y = -beyond * beyond * Islands.Tallest * island.LocalScale.Y };
            island.Rotation = Dawn.Heading;
        }
    }
}
