using System.Runtime.CompilerServices;
using Fractura.Art.Sounds.Synthesis;

namespace Fractura.Art.Music.Synthesis;

/// <summary>Four detuned sawtooth waves behind a slowly moving filter: pads, strings, brass and sequencers.</summary>
internal sealed record Saws : Instrument
{
    /// <summary>The outer waves' distance from the note, as a fraction of its frequency.</summary>
    public float Detune { get; init; } = 0.005f;

    public required float Cutoff { get; init; }
    public float Resonance { get; init; } = 0.8f;

    /// <summary>Octaves by which the filter wanders over the piece.</summary>
    public float Drift { get; init; } = 0.5f;

    /// <summary>Octaves by which the filter stands open as a note begins.</summary>
    public float Bite { get; init; }

    /// <summary>A second resonance, which makes a vowel of the sound; 0 for none.</summary>
    public float Formant { get; init; }

    public override Oscillation Begin(Note note) => new Voice(this, note).Write;

    private sealed class Voice(Saws saws, Note note)
    {
        private const float BiteSeconds = 0.09f;
        private const float DriftPerSecond = 0.45f;
        private static readonly Vector4 Offsets = new(-1, 0.93f, 0.37f, -0.31f);
        private static readonly Vector4 VibratoRates = new(27, 31, 35, 29);

        // Waves that are hardly detuned start in step; otherwise they would cancel one another for the whole note.
        private Vector4 phase = saws.Detune < 0.003f ? default : Vector4.Sin(Offsets * (note.Hertz + 9 * note.Start));
        private Filter left,
            right,
            leftFormant,
            rightFormant;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Write(Span<Vector2> slice, float age)
        {
            var octaves =
                saws.Drift * MathF.Sin(DriftPerSecond * (note.Start + age)) + saws.Bite * MathF.Exp(-age / BiteSeconds);
            var cutoff = saws.Cutoff * MathF.Pow(2, octaves) / Performance.Rate;
            left.Tune(cutoff, saws.Resonance);
            right.Tune(1.08f * cutoff, saws.Resonance);
            leftFormant.Tune(saws.Formant / Performance.Rate, 4);
            rightFormant.Tune(saws.Formant / Performance.Rate, 4);

            var tuning = Vector4.One + saws.Detune * (Offsets + 0.35f * Vector4.Sin(VibratoRates * age));
            var step = tuning * (2 * note.Hertz / Performance.Rate);
            var scale = new Vector4(0.25f) / step;
            foreach (ref var frame in slice)
            {
                // The slope of a parabola is a sawtooth with far less aliasing than a plain ramp has.
                var before = phase * phase;
                phase += step;
                phase -= 2 * Vector4.Round(phase / 2);
                var wave = (phase * phase - before) * scale;
                frame = new(left.Pass(wave.X + wave.Z).Low, right.Pass(wave.Y + wave.W).Low);
                if (saws.Formant > 0)
                    frame += 0.5f * new Vector2(leftFormant.Pass(frame.X).Band, rightFormant.Pass(frame.Y).Band);
            }
        }
    }
}
