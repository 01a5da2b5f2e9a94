using System.Runtime.CompilerServices;

namespace Fractura.Engine.Mathematics;

/// <summary>Smooth value noise in 0..1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>With a <paramref name="period"/>, the noise repeats after that many units, so a texture tiles.</summary>
    public static float At(float x, float y, int period = 0) => Layer(x, y, 0, period);

    public static float At(Vector3 point)
    {
        var z = (int)MathF.Floor(point.Z);
        return Maths.Smooth(Layer(point.X, point.Y, z, 0), Layer(point.X, point.Y, z + 1, 0), point.Z - z);
    }

    /// <summary>Several octaves, each twice as fine and half as strong.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(float x, float y, int octaves, int period = 0)
    {
        float sum = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
            sum += Layer(x * scale, y * scale, octave, period * scale) / scale;
        return sum / TotalWeight(octaves);
    }

    /// <inheritdoc cref="Layered(float, float, int, int)"/>
    public static float Layered(Vector3 point, int octaves)
    {
        float sum = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
            sum += At(point * scale + new Vector3(octave * 17.3f)) / scale;
        return sum / TotalWeight(octaves);
    }

    /// <summary>An unrelated value for each lattice point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)(1 << 24);
    }

    private static float TotalWeight(int octaves) => 2 - 2f / (1 << octaves);

    // A scene's pictures call this millions of times before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Layer(float x, float y, int z, int period)
    {
        int left = (int)MathF.Floor(x),
            low = (int)MathF.Floor(y);
        float u = x - left,
            v = y - low;
        u *= u * (3 - 2 * u);
        v *= v * (3 - 2 * v);
        int x0 = Wrap(left, period),
            x1 = Wrap(left + 1, period),
            y0 = Wrap(low, period),
            y1 = Wrap(low + 1, period);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, z), Hash(x1, y0, z), u),
            float.Lerp(Hash(x0, y1, z), Hash(x1, y1, z), u),
            v
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int cell, int period) =>
        period == 0 || (uint)cell < period ? cell : (cell % period + period) % period;
}
