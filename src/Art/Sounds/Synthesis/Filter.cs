using System.Runtime.CompilerServices;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>A resonant two-pole filter that stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private float slope;
    private float scale;
    private float bandState;
    private float lowState;

    /// <param name="frequency">As a fraction of the sample rate.</param>
    /// <param name="resonance">0.7 is flat; higher rings.</param>
    public void Tune(float frequency, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Min(frequency, 0.45f));
        scale = 1 / (1 + slope * (slope + 1 / resonance));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band) Pass(float input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
