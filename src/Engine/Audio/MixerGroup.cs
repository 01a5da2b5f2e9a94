namespace Fractura.Engine.Audio;

/// <summary>A route through the mixer that speakers can share: a level, and waves that swell and sink.</summary>
public sealed record MixerGroup(float Decibels = 0, float WavesPerSecond = 0, float WaveDepth = 0)
{
    internal float GainAt(float time) =>
        Mixer.Gain(Decibels) * (1 - WaveDepth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * WavesPerSecond * time)));
}
