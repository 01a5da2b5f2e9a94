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
            new Node("RingLight")
            {
                new Light
                {
                    Kind = LightKind.Sun,
                    Color = RingLight,
                    Intensity = 0.55f,
                },
            }.LookAt(-ToSaturn - Vector3.Up * 0.25f),
        };

    /// <summary>A cracked plain that rises to ridges, with geysers on the skyline.</summary>
    public static Node Ice()
    {
        var land = new SetBuilder("Paisaje", chunkSize: 1000);
        land.Add(
            Surface.Ice with
            {
                Unlit = true,
                Tiling = new(0.03f),
                ReliefMap = null,
            },
            Shape.Parametric(110, 34, Ground).Faceted().Tiled(26, 9).Painted(Shade)
        );
        land.Attach(Effect.Geyser(new(-190, -6, 150), 70));
        land.Attach(Effect.Geyser(new(-210, -6, -120), 55));
        return land.Build();
    }

    /// <summary>A fan of land about the lounge, finer where it is near.</summary>
    private static Vector3 Ground(float round, float outward)
    {
        var distance = 9 + 300 * outward * outward;
        var point = Spline.Around(distance, 140 + 250 * round);
        var crests = 1 - MathF.Abs(2 * Noise.Layered(point.X * 0.018f + 40, point.Z * 0.018f + 40, 3) - 1);
        var rubble = Noise.At(point.X * 0.3f + 200, point.Z * 0.3f + 200);
        return point with { Y = -5 + rubble * 1.2f + crests * crests * crests * Maths.Smooth(1, 17, distance / 240) };
    }

    private static Color Shade(Vector3 point, Vector3 normal) =>
        Maths.Lerp(
            Color.Hex(0x1E2C5C),
            Color.Hex(0xC8C4D0),
            1.5f * Vector3.Dot(normal, new(-0.45f, 0.35f, -0.8f)) - 0.1f
        );
}
