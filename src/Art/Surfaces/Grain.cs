/*
 * Turns height functions over a tile, with u and v running from 0 to 1, into materials. Material
 * samples one such function twice, for the colour map and for the relief map, so light and dark
 * follow the bumps. The patterns mix Clouds, Crack and plain noise, and opposite edges meet
 * because each scale fits the period its noise or cells repeat at.
 */
namespace Fractura.Art.Surfaces;

/// <summary>Tiling patterns of things that grew or froze, as heights from 0 to 1.</summary>
internal static class Grain
{
    public static Material Material(
        float metres,
        int pixels,
        Func<float, float, float> height,
        Color low,
        Color high
    ) =>
        new()
        {
            Map = Texture.Compute(pixels, pixels, (u, v) => Maths.Lerp(low, high, height(u, v))),
            ReliefMap = Texture.Compute(256, 256, (u, v) => Color.Grey(height(u, v))),
            Tiling = new(1 / metres),
        };

    public static float Ice(float u, float v)
    {
        float cloud = Clouds(u, v, 4, 5);
        // Crack is 0 on a border between cells, so a wide crack cuts the brightness to 0.45 and a
        // fine one to 0.86. Shifting u and v by the cloud bends the otherwise straight borders.
        float wide = Maths.Fraction(0, 0.06f, Crack(u + cloud * 0.08f, v - cloud * 0.08f, 4));
        float fine = Maths.Fraction(0, 0.07f, Crack(u - cloud * 0.05f, v, 11));
        return (0.3f + cloud * 0.9f) * (0.45f + 0.55f * wide) * (0.86f + 0.14f * fine);
    }

    /// <summary>Bright in the leads between plates of ice, and dim on the plates.</summary>
    public static float Floes(float u, float v)
    {
        float cloud = Clouds(u, v, 6, 3);
        float shore = Crack(u + cloud * 0.05f, v - cloud * 0.05f, 7) - 0.16f * cloud + 0.05f;
        return 0.2f + 0.26f * cloud + Maths.Smooth(0.16f, 0, shore / 0.45f) + Maths.Smooth(0.26f, 0, shore / 0.04f);
    }

    public static float Rock(float u, float v)
    {
        float cloud = Clouds(u, v, 5, 5);
        return cloud * 0.75f + 0.25f * Maths.Fraction(0, 0.25f, Crack(u + cloud * 0.2f, v + cloud * 0.1f, 5));
    }

    public static float Soil(float u, float v) => Clouds(u, v, 6, 3) * 0.5f + Clouds(u, v, 48, 2) * 0.5f;

    public static float Grass(float u, float v) => Clouds(u, v, 5, 3) * 0.55f + Clouds(u, v, 96, 2) * 0.45f;

    /// <summary>
    /// Taking the distance from 0.5 folds the noise, so furrows run where it crosses the middle.
    /// They stretch along v because u is scaled far more.
    /// </summary>
    public static float Bark(float u, float v)
    {
        float cloud = Clouds(u, v, 4, 4);
        float ridge = MathF.Abs(
            Noise.At((u + cloud * 0.12f) * 16, v * 4, 4) * 0.6f + Noise.At(u * 24, v * 3, 3) * 0.4f - 0.5f
        );
        return Maths.Fraction(0, 0.2f, ridge) * 0.6f + cloud * 0.4f;
    }

    /// <summary>
    /// Sin takes degrees: 19 whole turns along v make the rings meet at the seam, and the clouds
    /// bend them.
    /// </summary>
    public static float Wood(float u, float v) =>
        0.5f
        + 0.08f * Maths.Sin(360 * (v * 19 + Clouds(u, v, 2, 2) * 2.5f))
        + 0.5f * (Noise.At(u * 4, v * 120, 4) * Clouds(u, v, 6, 2) - 0.25f);

    public static float Weave(float u, float v) =>
        0.3f + 0.18f * Maths.Sin(u * 360 * 32) * Maths.Sin(v * 360 * 32) + 0.4f * Clouds(u, v, 24, 2);

    /// <summary>
    /// The cell count is both scale and period; passing different numbers would show a seam.
    /// </summary>
    private static float Clouds(float u, float v, int cells, int octaves) =>
        Noise.Layered(u * cells, v * cells, octaves, cells);

    private static float Crack(float u, float v, int cells) => Mosaic.At(u, v, cells).Edge;
}
