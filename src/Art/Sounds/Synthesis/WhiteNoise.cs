using System.Runtime.CompilerServices;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>Repeatable noise from -1 to 1. A copy of it runs through the same values again.</summary>
internal struct WhiteNoise(int seed)
{
    private uint state = (uint)seed * 2654435761u | 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    /// <summary>From 0 to 1.</summary>
    public float NextPart() => Math.Abs(Next());
}
