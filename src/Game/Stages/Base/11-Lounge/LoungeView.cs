namespace Fractura.Game.Stages.Base.Lounge;

/// <summary>What the lounge was built to look at, all of it to the west.</summary>
public static class LoungeView
{
    private static readonly Vector3 ToSaturn = new(-1, 0.27f, 0.06f);
    private static readonly Color RingLight = Color.Hex(0xFFD9A0);

    /// <summary>Saturn, and the light of its rings, which falls on the ice and the lounge alike.</summary>
    public static Node Sky() =>
        new("Sky")
        {
            Stars.Create(),
            Saturn.Create(ToSaturn, degrees: 31, sun: new(0.55f, 0.3f, -0.8f), tilt: 14, roll: 13),
            new Node("RingLight") { Light.Sun(RingLight, 0.8f) }.LookAt(-ToSaturn - Vector3.Up * 0.25f),
        };

    /// <summary>A cracked plain that rises to ridges, with geysers on the skyline.</summary>
    public static Node Ice()
    {
        var land = new SetBuilder("Paisaje", chunkSize: 1000);
        land.Add(Surface.LitIce, Shape.Parametric(120, 30, Ground).Tiled(140, 60).Painted(Shade));

        // The spires grow taller to either side of the planet, and so frame it.
        var dice = new Dice(11);
        for (var spire = 0; spire < 50; spire++)
        {
            var round = dice.Between(0.15f, 0.9f);
            var foot = Ground(round, dice.Between(0.36f, 0.7f));
            var size = 1.5f + 21 * MathF.Abs(round - 0.5f) * dice.Next();
            land.Add(
                Surface.LitIce,
                Crystals.Cluster(size * 2.4f, dice, shards: 5).At(foot + Vector3.Down).Painted(Shade)
            );
        }
        land.Attach(Effect.Geyser(new(-190, -6, 150), 70));
        land.Attach(Effect.Geyser(new(-210, -6, -120), 55));
        return land.Build();
    }

    /// <summary>A fan of land about the lounge, finer where it is near.</summary>
    private static Vector3 Ground(float round, float outward)
    {
        var distance = 9 + 300 * outward * outward;
        var point = Spline.Around(distance, 110 + 320 * round);
        var crests = 1 - MathF.Abs(2 * Noise.Layered(point.X * 0.018f + 40, point.Z * 0.018f + 40, 3) - 1);
        var rubble = Noise.At(point.X * 0.3f + 200, point.Z * 0.3f + 200);
        return point with { Y = -5 + rubble * 0.6f + crests * crests * crests * Maths.Smooth(1, 22, distance / 280) };
    }

    /// <summary>Blue in the shade, gold where the rings shine on it, and paler with distance.</summary>
    private static Color Shade(Vector3 point, Vector3 normal)
    {
        var lit = Maths.Lerp(
            Color.Hex(0x34386C),
            Color.Hex(0xFFD8B0),
            1.4f * Vector3.Dot(normal, new(-0.2f, 0.42f, -0.85f))
        );
        return Maths.Lerp(lit, Color.Hex(0x8C84A0), point.Length() / 600);
    }
}
