/*
 * Builds the dawn backdrop from meshes and pictures that are computed once, when the class is
 * first used, and shared by the nodes made from them. Create gives the sky and Sun a separate
 * node, so that Dawn can pitch the sun alone. Towards turns a bearing and an elevation into a
 * place, which a factor then draws nearer to settle what covers what. ColorAt colours the vault
 * and tints the ranges, so the mountains melt into the sky behind them.
 */
namespace Fractura.Game.Stages.Return.Epilogue;

/// <summary>The morning sky ahead, along +z: its colours, clouds lit from below, far ranges and a great pale moon.</summary>
public static class DawnSky
{
    /// <summary>The layer of the sky and the sun: all that the sea mirrors at low quality.</summary>
    public const int Layer = 23;

    /// <summary>
    /// The vault stands at the full distance, the moon at 0.95 of it, the sun at 0.9, the clouds at
    /// 0.8 and the ranges at 0.5 and 0.4. Keep that order when changing a factor, or a farther
    /// thing would cover a nearer one.
    /// </summary>
    private const float Distance = 20000;

    /// <summary>The degrees that it spans from side to side, enough for the widest window.</summary>
    private const float Span = 170;

    private static readonly Mesh Vault = Firmament.Sheet(40, 26, VaultAt);
    private static readonly Mesh CloudDeck = Firmament.Sheet(36, 24, CloudDeckAt);
    private static readonly Mesh[] Ranges = [Range(0), Range(1)];
    private static readonly Texture Clouds = Texture.Compute(512, 512, CloudAt);
    private static readonly Texture Moon = Texture.Compute(384, 384, MoonAt, repeats: false);
    private static readonly Texture Disc = Sprites.Radiance(
        128,
        (radius, _) => Maths.Smooth(1, 0, (radius - 0.8f) * 5)
    );

    /// <summary>
    /// The angle spans 34 units of noise and the noise repeats after 34, so the rays meet without a
    /// seam where Atan2 jumps from half a turn to minus half. Cubing thins the rays, and the last
    /// factor dims the middle out to a radius of 0.125.
    /// </summary>
    private static readonly Texture Sunbeams = Sprites.Radiance(
        256,
        (radius, point) =>
            MathF.Pow(1 - radius, 2.5f)
            * MathF.Pow(Noise.Layered(MathF.Atan2(point.Y, point.X) / MathF.Tau * 34, 0, 2, period: 34), 3)
            * Maths.Clamp01(radius * 8)
    );

    /// <summary>
    /// Light and haze are already in the vertex colours. Dawn's fog is complete at 1750, far short
    /// of even the nearest range at 8000, so fogged paint would lose the whole sky.
    /// </summary>
    private static readonly Material Paint = new Material
    {
        Unlit = true,
        Fogged = false,
        TwoSided = true,
    }.Shared();

    public static Node Create() =>
        new("Sky", layer: Layer)
        {
            new Model(Vault, Paint),
            new Node("Moon", Towards(19, 14) * 0.95f, layer: Layer) { Glare(Moon, 5600, 0.75f, 0xFFFFFF) },
            new Model(
                CloudDeck,
                Paint with
                {
                    Map = Clouds,
                    Blend = Blend.Alpha,
                    Scroll = new(0.0004f, 0.003f),
                    Order = Firmament.RingOrder,
                }
            ),
            new Model(Ranges[0], Paint),
            new Model(Ranges[1], Paint),
        };

    /// <summary>The sun on the horizon; pitch the node to raise it.</summary>
    public static Node Sun() =>
        new("Sol", layer: Layer)
        {
            new Node("Disc", Towards(0, 0) * 0.9f, layer: Layer)
            {
                // The disc and its glow are on the sky's layer, which the sea still mirrors at low
                // quality; the beams are on the outer islands' layer, which Dawn then hides from
                // the camera.
                Glare(Disc, 760, 14, 0xFFE0A8),
                Glare(Sprites.Glow, 6500, 1.5f, 0xFFA050),
                new Node("Beams", layer: Islands.OuterLayer) { Glare(Sunbeams, 13000, 0.55f, 0xFFC890) },
                Light.Sun(Color.Hex(0xFFB070), 1.2f),
            }.LookAt(Vector3.Zero),
        };

    private static Halo Glare(Texture picture, float size, float glow, int color) =>
        new(Firmament.Luminous(picture, glow, Color.Hex(color)), size);

    /// <summary>
    /// A negative pitch raises: (0, 0) lies level along +z, and a positive bearing swings towards
    /// +x.
    /// </summary>
    private static Vector3 Towards(float bearing, float elevation) =>
        Turn.Euler(-elevation, bearing, 0) * Vector3.Forward * Distance;

    private static Color ColorAt(float bearing, float elevation)
    {
        // The root spends more of the palette near the horizon: 11 degrees is already halfway, 45
        // the end. Elevations below zero count as zero, which also keeps the root real.
        var height = MathF.Sqrt(MathF.Max(0, elevation) / 45);
        return Maths.Lerp(
            Firmament.Blend([0xD08C98, 0xD88C98, 0xA878A8, 0x5C5CA0, 0x283C80, 0x14205C], height),
            Firmament.Blend([0xFFA858, 0xFFC078, 0xF0A888, 0x8890B8, 0x345C9C, 0x183070], height),
            Sprites.Bell(bearing, 28)
        );
    }

    private static Vertex VaultAt(float u, float v)
    {
        // Squaring v crowds the rows near the horizon, where the colours change fastest: v of 0,
        // 0.5 and 1 gives -2, 14.25 and 63 degrees. Starting below zero leaves no gap above the
        // sea.
        var (bearing, elevation) = ((u - 0.5f) * Span, v * v * 65 - 2);
        return new(Towards(bearing, elevation), Vector3.Back, default, ColorAt(bearing, elevation));
    }

    private static Vertex CloudDeckAt(float u, float v)
    {
        var (bearing, elevation) = ((u - 0.5f) * Span, 1 + v * v * 55);
        var point = Towards(bearing, elevation) * 0.8f;
        var glow = Sprites.Bell(float.Hypot(bearing * 0.6f, elevation), 22);
        var color = Maths.Lerp(new Color(0.86f, 0.72f, 0.92f), new Color(1.45f, 1.08f, 0.72f), glow);
        // Dividing by height lays the picture out like a flat ceiling seen from below. The 1900
        // tames it near the horizon: straight ahead at 1 degree, z maps to about 2 instead of 15.
        // The deck fades in between 1 and 7 degrees.
        return new(
            point,
            Vector3.Down,
            new Vector2(point.X, point.Z) / (point.Y + 1900) * 0.27f,
            color.WithAlpha(Maths.Smooth(0, 0.95f, (elevation - 1) / 6))
        );
    }

    private static Color CloudAt(float u, float v)
    {
        // Each period equals its multiplier, so the picture tiles; it has to, as the deck repeats
        // and scrolls it.
        float Density(float shift) =>
            Noise.Layered(u * 5 + Noise.At(u * 10, v * 10, period: 10) * 0.3f, (v + shift) * 5, 6, period: 5);
        var density = Density(0);
        // The difference from a sample slightly further along v lights one flank of each cloud,
        // and the last term darkens its thick core.
        var lit = 0.6f + (density - Density(0.012f)) * 4.2f - (density - 0.55f) * 2.2f;
        return Firmament
            .Blend([0x585088, 0x88689C, 0xD88CA0, 0xFFB8A0, 0xFFE4C0], lit)
            .WithAlpha(Maths.Smooth(0, 1, (density - 0.52f) * 7));
    }

    private static Color MoonAt(float u, float v)
    {
        var point = new Vector2(u * 2 - 1, 1 - v * 2);
        if (point.Length() >= 1)
            return Color.Black;
        // Points outside the disc have returned by now, so the root is never of a negative number.
        var normal = new Vector3(point, MathF.Sqrt(1 - point.LengthSquared()));
        var day = Maths.Smooth(0.08f, 1, Vector3.Dot(normal, new Vector3(-0.75f, -0.45f, -0.2f)) * 1.6f + 0.25f);
        var seas = 0.5f + 0.7f * Noise.Layered(normal * 3.5f + new Vector3(9), 5);
        return Color.Hex(0xFFE4D8) * (day * seas * Maths.Clamp01((1 - point.Length()) * 90));
    }

    /// <summary>A chain of mountains in the haze, which dips where the sun comes up.</summary>
    private static Mesh Range(int nearness) =>
        Firmament.Sheet(
            300,
            1,
            (u, v) =>
            {
                var bearing = (u - 0.5f) * Span;
                // Folding the noise about its middle makes sharp crests: 0.5 gives 1, while 0.25
                // and 0.75 both give 0.5.
                var ridge = 1 - MathF.Abs(Noise.Layered(bearing / 11 + 50, nearness * 7.3f, 4) * 2 - 1);
                // Height in degrees, at most 4.2 for the far range and 2.3 for the near one, so
                // the near one doesn't hide the far.
                var peak = ridge * ridge * (4.2f - 1.9f * nearness) * (1 - 0.85f * Sprites.Bell(bearing, 9));
                var color = Maths.Lerp(
                    ColorAt(bearing, 0),
                    Color.Hex(0x9070A8),
                    (0.35f + 0.25f * nearness) * (0.4f + 0.6f * v)
                );
                return new(Towards(bearing, v * peak - 0.1f) * (0.5f - 0.1f * nearness), Vector3.Back, default, color);
            }
        );
}
