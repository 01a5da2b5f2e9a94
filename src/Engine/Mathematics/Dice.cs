namespace Fractura.Engine.Mathematics;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A number from 0 up to but not including 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return ((bits ^ bits >> 31) >> 40) / (float)(1 << 24);
    }

    public float Between(float low, float high) => low + (high - low) * Next();

    /// <summary>A whole number from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public int Whole(int first, int last) => first + (int)((double)Next() * (last - first + 1));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count - 1)];

    public Vector3 Direction()
    {
        float height = Between(-1, 1),
            bearing = Between(0, 360),
            radius = MathF.Sqrt(1 - height * height);
        return new(radius * Maths.Cos(bearing), height, radius * Maths.Sin(bearing));
    }
}
