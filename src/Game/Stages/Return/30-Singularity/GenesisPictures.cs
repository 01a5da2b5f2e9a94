/*
 * Computes the pictures and the ring mesh that Genesis animates. Rays and the galaxy's arms are
 * drawn from the angle that Turns gives, FlamesAt is drawn in the ring's own coordinates, and each
 * pattern is built to close on itself without a seam.
 */
namespace Fractura.Game.Stages.Return.Singularity;

/// <summary>The lights of the explosion, all on black, for adding.</summary>
public static class GenesisPictures
{
    /// <summary>
    /// Noise sampled by angle alone gives straight rays; 30 cells with a period of 30 hide the jump
    /// where the angle wraps.
    /// </summary>
    public static readonly Texture Rays = Sprites.Radiance(
        256,
        (radius, point) =>
            MathF.Pow(1 - radius, 4) * (0.06f + MathF.Pow(Noise.Layered(Turns(point) * 30, 0, 3, period: 30), 4) * 1.8f)
    );

    /// <summary>A flat ring of radius 1 across z; v runs inwards from its front.</summary>
    public static readonly Mesh Ring = Firmament.Sheet(
        96,
        2,
        (u, v) =>
            new(new Vector3(Maths.Cos(u * 360), Maths.Sin(u * 360), 0) * (1 - 0.5f * v), Vector3.Back, new(u * 3, v))
    );

    /// <summary>
    /// Ring runs u from 0 to 3, so this picture must repeat; 36 tongues become 108 around the ring.
    /// </summary>
    public static readonly Texture Flames = Texture.Compute(512, 128, FlamesAt);
    public static readonly Texture Galaxy = Texture.Compute(768, 768, GalaxyAt, repeats: false);

    /// <summary>
    /// Runs from -0.5 to 0.5, with a jump of one whole turn on the negative x side.
    /// </summary>
    private static float Turns(Vector2 point) => MathF.Atan2(point.Y, point.X) / MathF.Tau;

    private static Color FlamesAt(float u, float v)
    {
        var tongues = Noise.Layered(u * 36, v * 2.5f, 3, period: 36);
        // A tail that dies away inwards, plus a thin bright crest at v = 0.05. The factor below
        // keeps the outermost edge black.
        var heat = MathF.Pow(1 - v, 3) * (0.25f + tongues) + 0.5f * Sprites.Bell(v - 0.05f, 0.025f);
        return Firmament.Blend(
            [0x000000, 0x401C90, 0x3070E8, 0x80D8FF, 0xFFFFFF],
            heat * Maths.Smooth(0, 1, v * 22 - 0.2f)
        );
    }

    private static Color GalaxyAt(float u, float v)
    {
        var point = new Vector2(u * 2 - 1, v * 2 - 1);
        var radius = point.Length();
        // Black adds nothing, so the square's corners stay unseen.
        if (radius >= 1)
            return Color.Black;
        var clumps = Noise.Layered(u * 26, v * 26, 4);
        // A logarithmic spiral in degrees: 720 a turn gives two arms and no seam, and the 0.06
        // keeps the logarithm finite at the centre.
        var winding = Turns(point) * 720 + MathF.Log(radius + 0.06f) * 330 + clumps * 90;
        var arms = MathF.Pow(0.5f + 0.5f * Maths.Sin(winding), 1.5f);
        // Narrow dark lanes, 75 degrees of phase off the arms, take away up to three quarters of
        // the light; they fade out within radius 0.2.
        var dust = 1 - 0.75f * MathF.Pow(0.5f + 0.5f * Maths.Sin(winding + 75), 10) * Maths.Clamp01(radius * 5);
        // One hash per texel, as 768 is the picture's size. The power leaves only the rarest: 0.99
        // gives 0.67, but 0.9 only 0.015.
        var sparkle = MathF.Pow(Noise.Hash((int)(u * 768), (int)(v * 768)), 40) * arms;
        var light = (0.22f + arms * (0.2f + clumps) + sparkle) * Maths.Smooth(1, 0, radius) * dust;
        var hue = Firmament.Blend(
            [0xFFE0B0, 0xF0A8B0, 0x88A0FF, 0x5088FF, 0x6050E0],
            radius * 1.3f + (0.5f - clumps) * 0.5f
        );
        return Firmament.Sum(hue * light * 0.85f, Color.Hex(0xFFE8C0) * Sprites.Bell(radius, 0.14f) * 0.6f);
    }
}
