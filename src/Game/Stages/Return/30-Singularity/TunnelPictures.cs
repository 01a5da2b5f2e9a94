/*
 * Makes the tunnel's wall textures by turning a pattern's height at each (u, v) into a colour of
 * its palette. Register files each recipe under PathOf its index, and TreintaTunel fetches them by
 * the same path, starting with number 0. The patterns are built from Clouds, Ridge and Comet. Each
 * must match at opposite edges, because the walls repeat the picture and scroll it.
 */
namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The fourteen tiling textures of the tunnel: seven patterns in two palettes each. v runs along it.</summary>
public static class TunnelPictures
{
    /// <summary>
    /// The position is the texture's number, so the first entry is the one the tunnel opens with.
    /// </summary>
    private static readonly (Func<float, float, float> Pattern, int[] Palette)[] Recipes =
    [
        (Plasma, [0x060220, 0x2A1080, 0x1868E0, 0xE040C0, 0xFFC890]),
        (Filaments, [0x02081A, 0x06306A, 0x0890C8, 0x50F0E0, 0xFFFFFF]),
        (Rings, [0x140208, 0x601040, 0xE03850, 0xFF9830, 0xFFF0B0]),
        (Braids, [0x02100E, 0x084858, 0x10A878, 0xB0F050, 0xFFFFD0]),
        (Lattice, [0x08021C, 0x301070, 0x8030E0, 0x40C8FF, 0xFFFFFF]),
        (Rain, [0x100408, 0x501828, 0xD06018, 0xFFC040, 0xFFFFFF]),
        (Marble, [0x0C0218, 0x581078, 0xF03898, 0x40D8F0, 0xF0FFFF]),
        (Plasma, [0x100200, 0x701008, 0xE85010, 0xFFC030, 0xD0F0FF]),
        (Filaments, [0x0E021A, 0x400C68, 0xB028D0, 0xFF80B0, 0xFFF4E0]),
        (Rings, [0x020616, 0x102878, 0x2878F0, 0x60F0C8, 0xFFFFFF]),
        (Braids, [0x0A0420, 0x382090, 0xD040A0, 0xFFA060, 0xFFF8D8]),
        (Lattice, [0x020E0A, 0x064038, 0x18A060, 0xF0D040, 0xFFFFFF]),
        (Rain, [0x030418, 0x141C70, 0x5050F0, 0xA0D8FF, 0xFFFFFF]),
        (Marble, [0x020C14, 0x064868, 0x10B8B0, 0xFF8848, 0xFFF0C8]),
    ];

    public static int Count => Recipes.Length;

    public static string PathOf(int number) => $"Imagenes/Agujero/t{number}";

    public static void Register(Content content)
    {
        // Each function captures its own pattern and palette, because the loop variables are new
        // on every pass.
        foreach (var (number, (pattern, palette)) in Recipes.Index())
            content.Add(
                PathOf(number),
                () => Texture.Compute(384, 384, (u, v) => Firmament.Blend(palette, pattern(u, v)))
            );
    }

    /// <summary>
    /// The period equals the number of cells, which makes the noise tile both ways. Callers swap u
    /// and v to get a second figure from the same noise.
    /// </summary>
    private static float Clouds(float u, float v, int cells, int octaves = 4) =>
        Noise.Layered(u * cells, v * cells, octaves, period: cells);

    /// <summary>
    /// Brightest where the height is 0.5, so noise turns into thin lines along its middle contour.
    /// </summary>
    private static float Ridge(float height, float width) => Sprites.Bell(height - 0.5f, width);

    /// <summary>Once in each unit: a long tail that rises to a rounded head.</summary>
    private static float Comet(float along, float steepness, float head)
    {
        // With a head of 0.14 the light climbs until share 0.86 and then drops to 0 at 1. To tile,
        // along must change by a whole number across the picture.
        var share = Maths.Repeat(along, 1);
        return MathF.Pow(share, steepness) * Maths.Smooth(0, 1, (1 - share) / head);
    }

    private static float Plasma(float u, float v)
    {
        // The drift tiles too, so bending u by it opens no seam.
        var drift = Clouds(u, v, 3, 2) * 0.25f;
        return (Clouds(u + drift, v, 5, 5) - 0.27f) * 1.6f + 0.25f * Ridge(Clouds(u - drift, v, 4), 0.02f);
    }

    /// <summary>
    /// The narrow and the wide ridge follow the same contour, giving each thread a bright core and
    /// a halo.
    /// </summary>
    private static float Filaments(float u, float v) =>
        0.6f * Ridge(Clouds(u, v, 4), 0.018f) + 0.3f * Ridge(Clouds(u, v, 4), 0.1f) + 0.35f * Clouds(v, u, 7);

    /// <summary>
    /// Three rings to a tile, each bent by less than half their spacing.
    /// </summary>
    private static float Rings(float u, float v) =>
        Comet(v * 3 + Clouds(u, v, 6) * 0.4f, 3, 0.14f) * 1.1f + 0.45f * Clouds(u, v, 9);

    private static float Braids(float u, float v)
    {
        // The lean must be whole, so that strands meet again at v = 1; 2 and -2 make two sets that
        // cross.
        float Strand(float lean) => Ridge(Maths.Repeat(u * 4 + v * lean + Clouds(u, v, 3, 2), 1), 0.09f);
        return (Strand(2) + Strand(-2)) * 0.75f * Clouds(v, u, 6) + 0.4f * Clouds(u, v, 8);
    }

    /// <summary>
    /// Lines run through the middle of each eighth, and the hash changes exactly there, so each
    /// pane has one brightness. The % 8 joins the edges: u = 0.97 gives 8, hence pane 0, as does u
    /// = 0.02.
    /// </summary>
    private static float Lattice(float u, float v) =>
        MathF.Max(Ridge(Maths.Repeat(u * 8, 1), 0.05f), Ridge(Maths.Repeat(v * 8, 1), 0.07f)) * Clouds(u, v, 4)
        + 0.5f * MathF.Pow(Noise.Hash((int)(u * 8 + 0.5f) % 8, (int)(v * 8 + 0.5f) % 8), 3)
        + 0.2f * Clouds(v, u, 6);

    private static float Rain(float u, float v)
    {
        // Forty lanes, each with one drop per tile, shifted by the lane's hash; the negated v
        // points the head towards lower v.
        var lane = (int)(u * 40);
        var drop = Comet(-v - Noise.Hash(lane, 0), 4, 0.08f) * 1.3f;
        return drop * Ridge(u * 40 - lane, 0.3f) * 0.85f + 0.45f * Clouds(u, v, 5);
    }

    /// <summary>
    /// Two veins across u, a whole 720 degrees, which the clouds bend by up to about three turns.
    /// </summary>
    private static float Marble(float u, float v) =>
        MathF.Pow(0.5f + 0.5f * Maths.Sin(u * 720 + Clouds(u, v, 3) * 1100), 2) * (0.3f + Clouds(v, u, 5));
}
