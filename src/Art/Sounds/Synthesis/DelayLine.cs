using System.Runtime.CompilerServices;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>Gives back what was pushed into it a fixed number of samples ago.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int position;

    public float Oldest => samples[position];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push(float sample)
    {
        samples[position] = sample;
        if (++position == samples.Length)
            position = 0;
    }

    /// <summary>Smears a sound in time without colouring it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Diffuse(float input)
    {
        var fed = input + 0.62f * Oldest;
        var output = Oldest - 0.62f * fed;
        Push(fed);
        return output;
    }
}
