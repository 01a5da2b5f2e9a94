/*
 * Nests two star emitters inside a painted sphere under one node that turns them together. The
 * mesh and both pictures are static, so every sky shares them and differs only in turn and
 * brightness. GalaxyAt paints by height above the band's plane, and the sphere's texture
 * coordinates must keep to the same measure. The star scripts fill their emitters when they start.
 */
using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>The whole night sky: the stars, and behind them the galaxy's band and its nebulae.</summary>
public static class Stars
{
    /// <summary>
    /// Must stay larger than StarField.distancia (30000), so that the stars stand in front.
    /// </summary>
    private const float BackdropRadius = 34000;

    /// <summary>
    /// The picture's v is linear in the point's Y, not in the angle: a Y of 0.5 gives v = 0.25,
    /// which GalaxyAt turns back into a height of 0.5.
    /// </summary>
    private static readonly Mesh Backdrop = Firmament.Sheet(
        48,
        32,
        (u, v) =>
            Firmament.OnSphere(1 - u, v) is var point
                ? new(point * BackdropRadius, -point, new(u, 0.5f - point.Y / 2))
                : default
    );

    private static readonly Texture Galaxy = Texture.Compute(768, 288, GalaxyAt);

    /// <summary>
    /// The main noise spans 14 units and has a period of 14, so its copies join when DetailTiling
    /// repeats them.
    /// </summary>
    private static readonly Texture Wisps = Texture.Compute(
        256,
        256,
        (u, v) =>
            Color.Grey(
                0.33f
                    + 0.28f
                        * Noise.Layered(
                            u * 14 + Noise.At(u * 9, v * 9, 9),
                            v * 14 + Noise.At(v * 9, u * 9, 9),
                            4,
                            period: 14
                        )
                    + 0.05f * Noise.Hash((int)(u * 256), (int)(v * 256))
            )
    );

    /// <param name="turn">Euler angles. Unturned, the band lies level with its core along +z; by default it slants.</param>
    /// <param name="nebula">The brightness of the band and the nebulae.</param>
    public static Node Create(Vector3? turn = null, float nebula = 1) =>
        new("Stars", turn: turn ?? new(-8, -20, 32))
        {
            new Model(
                Backdrop,
                new Material
                {
                    Map = Galaxy,
                    DetailMap = Wisps,
                    DetailTiling = new(10, 3.6f),
                    Glow = 0.24f * nebula,
                    Unlit = true,
                    Fogged = false,
                }
            ),
            new Node("BrightStars")
            {
                Still(Firmament.Luminous(Sprites.Star, 4, Color.Hex(0xE8F0FF), Firmament.StarOrder + 1)),
                new StarField100(),
            },
            new Node("FaintStars")
            {
                Still(Firmament.Luminous(Sprites.Dot, 0.42f, Color.Hex(0xD8E2FF), Firmament.StarOrder)),
                new StarFieldResto(),
            },
        };

    private static Emitter Still(Material material) => new() { Material = material, PlaysWhenShown = false };

    private static Color GalaxyAt(float u, float v)
    {
        var height = 1 - 2 * v;
        // The noise dies away towards the poles, where the picture is pinched.
        var open = Maths.Smooth(1, 0, (MathF.Abs(height) - 0.6f) / 0.37f);
        // The factors of u equal the periods, so the picture closes where u wraps. Adding broad to
        // the v of fine bends the detail along the larger shapes.
        float broad = Noise.Layered(u * 9, v * 3.4f + 3, 3, period: 9),
            fine = Noise.Layered(u * 40, v * 15 + broad * 2, 4, period: 40);
        var core = Sprites.Bell(u - 0.5f, 0.13f);
        var band = Sprites.Bell(height + (broad - 0.5f) * 0.14f, 0.15f + 0.1f * core) * (0.35f + 0.9f * fine);
        // A thinner, more ragged lane than the band; it takes away at most 80% of the starlight.
        var dust = Sprites.Bell(height + (fine - 0.5f) * 0.42f, 0.045f) * (0.35f + 0.7f * broad);
        var starlight =
            Maths.Lerp(Color.Hex(0x5876B8), Color.Hex(0xC0B0D8), core * band)
            * (band * 0.72f * (1 - 0.8f * Maths.Clamp01(dust)));

        var cloud = open * (0.3f + 0.8f * fine);
        // Violet needs broad above 0.48 and teal needs it below 0.5, so the two overlap only in
        // that narrow gap.
        var violet = Color.Hex(0x6A2C94) * (Maths.Smooth(0, 0.6f, (broad - 0.48f) * 3.2f) * cloud);
        var teal = Color.Hex(0x0C5878) * (Maths.Smooth(0, 0.6f, (0.5f - broad) * 3.2f) * cloud);
        return Firmament.Sum(Firmament.Sum(Color.Hex(0x0B1226), starlight), Firmament.Sum(violet, teal));
    }
}
