using NWaves.Filters.BiQuad;

namespace Fractura.Walkthrough.Sounds;

/// <summary>What can be told about a clip without hearing it.</summary>
/// <param name="Peak">Decibels below full scale.</param>
/// <param name="Loudness">LUFS: weighted as the ear weighs it, with the pauses left out.</param>
/// <param name="Offset">The mean of all samples.</param>
/// <param name="Seam">The step from the last sample to the first, against the largest step anywhere else near them.</param>
public sealed record Measurement(float Peak, float Loudness, float Offset, float Seam)
{
    private const float WindowSeconds = 0.2f;

    public static Measurement Of(Clip clip, float[] samples)
    {
        var channels = Split(clip, samples);
        return new(
            20 * MathF.Log10(samples.Max(Math.Abs)),
            LoudnessOf(channels, clip.SampleRate),
            samples.Average(),
            channels.Max(SeamOf)
        );
    }

    public static float[][] Split(Clip clip, float[] samples)
    {
        var channels = Enumerable.Range(0, clip.Channels).Select(_ => new float[clip.Frames]).ToArray();
        for (var index = 0; index < samples.Length; index++)
            channels[index % clip.Channels][index / clip.Channels] = samples[index];
        return channels;
    }

    private static float LoudnessOf(float[][] channels, double rate)
    {
        var window = (int)(WindowSeconds * rate);
        var powers = new double[channels[0].Length / window + 1];
        foreach (var channel in channels)
        {
            var (head, rumble) = (new HighShelfFilter(1680 / rate, 1, 4), new HighPassFilter(38 / rate, 0.5));
            for (var index = 0; index < channel.Length; index++)
            {
                // A single channel is played through both loudspeakers.
                var weighted = rumble.Process(head.Process(channel[index]));
                powers[index / window] += 2.0 * weighted * weighted / window / channels.Length;
            }
        }
        var pause = powers.Average() / 10;
        return (float)(10 * Math.Log10(powers.Where(power => power >= pause).Average()) - 0.69);
    }

    private static float SeamOf(float[] channel)
    {
        const int Near = 400;
        const float Faintest = 1e-3f;
        static float LargestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        var usual = Math.Max(LargestStep(channel[..Near]), LargestStep(channel[^Near..]));
        return Math.Abs(channel[0] - channel[^1]) / Math.Max(usual, Faintest);
    }
}
