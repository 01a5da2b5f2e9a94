using Fractura.Art.Effects;

namespace Fractura.Art.Sky;

/// <summary>
/// Bands and rings are the same all the way round, so each picture has an axis to spare, and spends it on a shadow.
/// A mesh lays the shadow wherever its own sun casts it, sharp to the pixel, by its texture coordinates alone.
/// </summary>
internal static class SaturnPictures
{
    /// <summary>The rings' edges, in the globe's radii.</summary>
    public const float InnerEdge = 1.2f,
        OuterEdge = 2.36f;

    /// <summary>Down: from pole to pole. Across: the radius at which the sunlight came through the rings' plane.</summary>
    public static readonly Texture Clouds = Crossed(256, 512, Shadow, Band);

    /// <summary>Across: the radius. Down: out of the globe's shadow, whose edge lies half way.</summary>
    /// <remarks>It is tall enough for its smallest copies to keep the shadow apart from the light.</remarks>
    public static readonly Texture Rings = Crossed(
        1024,
        128,
        Ring,
        v => Maths.Lerp(Color.Hex(0x20243A), Color.White, Maths.Smooth(0, 1, (v - 0.5f) * 24 + 0.5f))
    );

    public static float Across(float radius) => (radius - InnerEdge) / (OuterEdge - InnerEdge);

    private static PaintedTexture Crossed(int width, int height, Func<float, Color> across, Func<float, Color> down)
    {
        static Lazy<Color[]> Sampled(int count, Func<float, Color> shade) =>
            new(() => [.. Enumerable.Range(0, count).Select(i => shade((i + 0.5f) / count))]);
        var (columns, rows) = (Sampled(width, across), Sampled(height, down));
        return Texture.Compute(
            width,
            height,
            (u, v) => columns.Value[(int)(u * width)] * rows.Value[(int)(v * height)],
            repeats: false
        );
    }

    private static Color Band(float latitude)
    {
        ReadOnlySpan<int> zones =
        [
            0x4E6878,
            0x6F8790,
            0x969A88,
            0xB8A67E,
            0xCDB285,
            0xBE9A6A,
            0xDDC08C,
            0xC99F68,
            0xEBD2A0,
            0xF6E4B8,
            0xEED6A2,
            0xD2A870,
            0xE2C48E,
            0xC29C6C,
            0xCDB488,
            0xAE9C7C,
            0x8E9088,
            0x6A7C88,
            0x506474,
        ];
        var belts = Noise.Layered(latitude * 46, 3.3f, 4) - 0.5f;
        var color = Firmament.Blend(zones, latitude);
        return color * new Color(0.96f + belts * 0.2f, 0.96f + belts * 0.28f, 0.96f + belts * 0.36f);
    }

    private static Color Shadow(float across) => Color.Grey(1 - 0.78f * Ring(across).A);

    private static Color Ring(float across)
    {
        var radius = Maths.Lerp(InnerEdge, OuterEdge, across);
        float Between(float inner, float outer) =>
            Maths.Fraction(inner - 0.004f, inner + 0.004f, radius)
            * Maths.Fraction(outer + 0.004f, outer - 0.004f, radius);
        float broad = Noise.Layered(radius * 17, 1.5f, 3),
            fine = Noise.Layered(radius * 130, 7.5f, 3);
        var density =
            Between(1.24f, 1.53f) * (0.5f * broad * fine + 0.35f * (radius - 1.24f))
            + Between(1.53f, 1.95f) * Maths.Lerp(0.6f + 0.3f * broad, 0.99f, (radius - 1.53f) * 6)
            + Between(1.95f, 2.03f) * 0.14f * fine * fine
            + Between(2.03f, 2.27f) * (0.62f + 0.3f * fine) * (1 - Between(2.206f, 2.218f))
            + Sprites.Bell(radius - 2.325f, 0.003f) * 0.16f;
        ReadOnlySpan<int> tints =
        [
            0x77726E,
            0x8E8478,
            0xBBA17E,
            0xE8CFA4,
            0xF4E0BC,
            0xD9C29E,
            0xCDB898,
            0xB8A890,
            0xD0D0D4,
        ];
        return (Firmament.Blend(tints, across) * (0.56f + 0.4f * broad + 0.3f * fine)).WithAlpha(
            Maths.Clamp01(density)
        );
    }
}
