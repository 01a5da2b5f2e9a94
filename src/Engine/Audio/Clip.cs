namespace Fractura.Engine.Audio;

/// <summary>
/// A sound as a recipe: its length is known at once, while its samples are only made when somebody is to hear them.
/// </summary>
/// <param name="render">Makes the interleaved samples afresh, block by block, on any thread.</param>
public sealed class Clip(float seconds, int sampleRate, int channels, Func<IEnumerable<ReadOnlyMemory<float>>> render)
{
    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; } = seconds;

    public int SampleRate { get; } = sampleRate;

    /// <summary>1 or 2.</summary>
    public int Channels { get; } = channels;

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; } = (int)MathF.Round(seconds * sampleRate);

    /// <summary>For a loop of even strokes that can follow a <see cref="Metronome"/>, the seconds of each; else 0.</summary>
    public float Beat { get; init; }

    /// <summary>
    /// Made a few seconds ahead as it plays, and made afresh for every playback and every lap, instead of kept whole.
    /// For long music, which only ever plays forwards.
    /// </summary>
    public bool IsStreamed { get; init; }

    /// <summary>The samples from start to end. A block is valid until the next one is asked for.</summary>
    public IEnumerable<ReadOnlyMemory<float>> Blocks() => render();

    /// <summary>All the samples at once, for tools and tests.</summary>
    public float[] Render()
    {
        var samples = new float[Frames * Channels];
        var filled = 0;
        foreach (var block in render())
        {
            block.Span.CopyTo(samples.AsSpan(filled));
            filled += block.Length;
        }
        return samples;
    }
}
