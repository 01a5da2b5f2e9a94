using System.Runtime.CompilerServices;

namespace Fractura.Art.Landscape;

/// <summary>The lie of the land: a level basin for the base, long rifts across it, and ridges all round.</summary>
public static class IceRelief
{
    private const float RiftSpacing = 205;
    private const float RiftDepth = 22;

    /// <summary>The moon is small, and its horizon curves.</summary>
    private const float MoonDiameter = 11000;

    public static Vector3 Ground(float x, float z) => new(x, Height(x, z), z);

    /// <summary>A point on the floor of a rift. Rift 0 runs behind the base, and rift 1 before it.</summary>
    public static Vector3 InRift(int rift, float x) => Ground(x, RiftLine(x) + rift * RiftSpacing);

    /// <summary>How far a point is from the middle of the nearest rift, in half widths of that rift.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float FromRift(float x, float z)
    {
        var across = z - RiftLine(x) + 14 * (Noise.Layered(x / 16, z / 16, 2) - 0.5f);
        var offset = Maths.Repeat(across + RiftSpacing / 2, RiftSpacing) - RiftSpacing / 2;
        return MathF.Abs(offset) / (6 + 14 * Noise.At(x / 90, z / 120));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float Height(float x, float z)
    {
        var distance = MathF.Sqrt(x * x + z * z);
        var rift = FromRift(x, z);
        var wild = Maths.Smooth(0, 1, (MathF.Sqrt(x * x + (z + 35) * (z + 35)) - 70) / 70);
        var drifts =
            (Noise.Layered(x / 13 + z / 30, z / 6, 3) - 0.6f) * Maths.Lerp(1.1f + 2 * wild, 0, (distance - 150) / 250);
        var highland = Maths.Smooth(0, 1, (distance - 130) / 330) * Maths.Smooth(0.1f, 1, (rift - 1) / 5);
        var ridges = wild > 0 ? Ridges(x / 190 + 3.3f, z / 150 + 8.1f) * (9 * wild + 105 * highland) : 0;
        var trench = Maths.Smooth(-RiftDepth, 5, (rift - 0.25f) / 0.85f) * Maths.Smooth(1, 0, (rift - 1.1f) / 1.6f);
        return drifts + ridges + trench - distance * distance / MoonDiameter;
    }

    private static float RiftLine(float x) => -140 + 0.3f * x + 22 * MathF.Sin(x / 75);

    /// <summary>Sharp crests, each octave growing on the heights of the one before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Ridges(float x, float z)
    {
        float sum = 0,
            weight = 0.62f;
        for (var octave = 0; octave < 5; octave++)
        {
            var crest = 1 - MathF.Abs(2 * Noise.At(x, z) - 1);
            sum += crest * crest * weight;
            weight *= 0.25f + 0.3f * crest;
            (x, z) = (1.7f * x + 1.3f * z, 1.7f * z - 1.3f * x);
        }
        return sum;
    }
}
