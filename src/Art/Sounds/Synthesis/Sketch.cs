using NWaves.Filters.BiQuad;

namespace Fractura.Art.Sounds.Synthesis;

/// <summary>
/// An effect being built up in layers. Times are seconds. In a loop, whatever runs past the end comes in again at the
/// start, so there is no seam.
/// </summary>
internal sealed class Sketch
{
    private const int Rate = 44100;
    private const int RetuneEvery = 16;
    private const float HighestPeak = 0.8f;

    // Every effect sits this far under the level it is drawn at: what happens once stands a little over the music,
    // and what repeats (steps, hums, jets, beeps) under it.
    private const float EventTrim = -4;
    private const float RepeatTrim = -6;

    private readonly float length;
    private readonly bool loops;
    private readonly float[] samples;
    private int layers;

    private Sketch(float seconds, bool loops) =>
        (length, this.loops, samples) = (seconds, loops, new float[Frames(seconds)]);

    /// <summary>A sound with a start and an end, whose loudest tenth of a second has the given level.</summary>
    public static Clip Once(float seconds, float decibels, Action<Sketch> draw) => Make(seconds, decibels, false, draw);

    /// <summary>A sound whose end joins its start.</summary>
    public static Clip Loop(float seconds, float decibels, Action<Sketch> draw, float beat = 0) =>
        Make(seconds, decibels, true, draw, beat);

    /// <summary>A pitched layer. <paramref name="edge"/> runs from a pure tone at 0 to a harsh buzz at 0.9.</summary>
    public Sketch Tone(float at, float seconds, Curve hertz, Curve level, float edge = 0)
    {
        var (start, count) = (Frames(at), Frames(seconds));
        var evenPower = MathF.Sqrt(1 - edge * edge);
        double phase = 0,
            step = 0;
        for (var index = 0; index < count; index++)
        {
            var progress = (float)index / count;
            if (index % RetuneEvery == 0)
                step = hertz.At(progress) / (double)Rate;

            // The closed form of a series of harmonics, each weaker than the last by the factor edge.
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (float)phase);
            Add(start + index, level.At(progress) * evenPower * sine / (1 + edge * edge - 2 * edge * cosine));
            phase = (phase + step) % 1;
        }
        return this;
    }

    /// <summary>A band of noise; a higher <paramref name="focus"/> narrows it towards a whistle.</summary>
    public Sketch Hiss(float at, float seconds, Curve hertz, Curve level, float focus = 1)
    {
        var (start, count) = (Frames(at), Frames(seconds));
        var (band, softener, evenPower) = (new Filter(), new Filter(), 0f);
        layers++;

        // A wash is run twice, so that its filters begin in the state in which they end.
        for (var pass = seconds == length && loops ? 0 : 1; pass < 2; pass++)
        {
            var noise = new WhiteNoise(layers + samples.Length);
            for (var index = 0; index < count; index++)
            {
                var progress = (float)index / count;
                if (index % RetuneEvery == 0)
                {
                    var frequency = hertz.At(progress) / Rate;
                    band.Tune(frequency, focus);
                    softener.Tune(3 * frequency, 0.7f);
                    evenPower = 0.7f / MathF.Sqrt(frequency * focus);
                }
                var sample = softener.Pass(band.Pass(noise.Next()).Band).Low;
                Add(start + index, pass * sample * evenPower * level.At(progress));
            }
        }
        return this;
    }

    /// <summary>A tone all through a loop, tuned to a whole number of cycles.</summary>
    public Sketch Hum(float hertz, Curve level, float edge = 0) =>
        Tone(0, length, MathF.Round(hertz * length) / length, level, edge);

    /// <summary>Noise all through a loop.</summary>
    public Sketch Wash(Curve hertz, Curve level, float focus = 1) => Hiss(0, length, hertz, level, focus);

    /// <summary>Sparks at random moments, most of them small.</summary>
    public Sketch Crackle(float at, float seconds, float perSecond, float hertz, Curve level)
    {
        var chance = new WhiteNoise(++layers);
        for (var spark = 0; spark < seconds * perSecond; spark++)
        {
            var (progress, size, colour) = (chance.NextPart(), chance.NextPart(), chance.Next());
            var strength = Curve.Fall(level.At(progress) * size * size);
            Hiss(at + progress * seconds, 0.004f + 0.02f * size, hertz * MathF.Pow(2, colour), strength, 1.5f);
        }
        return this;
    }

    /// <summary>Puts all that has been drawn so far in a room.</summary>
    public Sketch Room(float wet, float decay, float size = 0.4f)
    {
        var reverb = new Reverb(Rate, decay, size);
        Run(sample => sample + wet * reverb.Answer(sample).X);
        return this;
    }

    private static Clip Make(float seconds, float decibels, bool loops, Action<Sketch> draw, float beat = 0) =>
        new(
            seconds,
            Rate,
            channels: 1,
            () =>
            {
                var sketch = new Sketch(seconds, loops);
                draw(sketch);
                sketch.Finish(decibels + (loops ? RepeatTrim : EventTrim));
                return [sketch.samples];
            }
        )
        {
            Beat = beat,
        };

    private static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    private void Add(int index, float sample)
    {
        if (loops || index < samples.Length)
            samples[index % samples.Length] += sample;
    }

    private void Run(Func<float, float> effect)
    {
        if (loops)
        {
            foreach (var sample in samples)
                effect(sample);
        }
        foreach (ref var sample in samples.AsSpan())
            sample = effect(sample);
    }

    private void Finish(float decibels)
    {
        Run(new HighPassFilter(28.0 / Rate, 0.7).Process);
        var fade = loops ? 0 : samples.Length / 6;
        for (var index = 0; index < fade; index++)
            samples[^(index + 1)] *= (float)index / fade;

        var (window, energy, mostEnergy, peak) = (Rate / 10, 0f, 0f, 0f);
        for (var index = 0; index < samples.Length; index++)
        {
            var leaving = index < window ? 0 : samples[index - window];
            energy += samples[index] * samples[index] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[index]));
        }
        var gain = Math.Min(Mixer.Gain(decibels) / MathF.Sqrt(mostEnergy / window), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
