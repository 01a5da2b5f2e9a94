using Fractura.Art.Music.Synthesis;
using Fractura.Art.Sounds.Synthesis;

namespace Fractura.Art.Music.Notation;

/// <summary>A piece: a key, a tempo, one <see cref="Chord"/> a bar, and parts laid over them. Bars count from 0.</summary>
/// <param name="progression">The chords. A "|" between them only groups them for the eye.</param>
internal sealed class Score(string key, Mode mode, float tempo, string progression, int beats = 4)
{
    private const float TailSeconds = 4;

    // Semitones from C, for the keys around it.
    private static readonly string[] Keys = ["A", "Bb", "B", "C", "C#", "D", "Eb", "E", "F", "F#", "G"];

    private readonly int keyNote = Keys.Contains(key) ? Keys.IndexOf(key) - 3 : throw new FormatException(key);

    private readonly Chord[] chords =
    [
        .. progression.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(sign => Chord.Parse(sign, mode)),
    ];

    private WhiteNoise touch = new(progression.Length);

    public List<Note> Notes { get; } = [];

    public float BeatSeconds => 60 / tempo;

    /// <summary>The piece's own level in decibels, for a room whose stage plays its music softly.</summary>
    public float Decibels { get; private set; }

    /// <summary>With time for the last chord to die away.</summary>
    public float Seconds => chords.Length * BarSeconds + TailSeconds;

    private float BarSeconds => beats * BeatSeconds;

    /// <summary>Holds each bar's chord. Its notes are folded into one octave, so they move by small steps.</summary>
    public Score Chords(Instrument instrument, Range bars, float level = 1)
    {
        var (bar, count) = bars.GetOffsetAndLength(chords.Length);
        for (var end = bar + count; bar < end; )
        {
            var chord = chords[bar];
            var held = chords[bar..end].TakeWhile(chord.Equals).Count();
            int Voiced(int step) => Fold(keyNote + chord.Root + chord.Above(step), lowest: -5);

            List<int> voicing = [Voiced(1), Voiced(3), Voiced(5), Fold(keyNote + chord.Root, lowest: -15)];
            if (chord.Added is { } added)
                voicing.Add(Fold(Voiced(added), lowest: 4));
            foreach (var semitones in voicing.Distinct())
                Add(instrument, bar, held, semitones, level / 2);
            bar += held;
        }
        return this;
    }

    /// <summary>Repeats a <see cref="Phrase"/> whose degrees count from the root of each bar's chord.</summary>
    public Score Figure(Instrument instrument, Range bars, string text, float level = 1)
    {
        var phrase = new Phrase(text);
        var (first, count) = bars.GetOffsetAndLength(chords.Length);
        for (var bar = first; bar < first + count; bar += phrase.Bars)
        {
            foreach (var step in phrase.Steps.Where(step => bar + step.Start < first + count))
            {
                var chord = chords[bar + (int)step.Start];
                var semitones = Fold(keyNote + chord.Root, lowest: -2) + chord.Above(step.Degree) + step.Sharp;
                var accent = step.Start % 1 == 0 ? 1 : 0.8f;
                Add(instrument, bar + step.Start, step.Length, semitones, level * accent * step.Level);
            }
        }
        return this;
    }

    /// <summary>Plays a <see cref="Phrase"/> once; its degrees count from the key note.</summary>
    public Score Melody(Instrument instrument, int bar, string text, float level = 1)
    {
        foreach (var step in new Phrase(text).Steps)
        {
            var semitones = keyNote + mode.Semitones(step.Degree) + step.Sharp;
            Add(instrument, bar + step.Start, step.Length, semitones, level * step.Level);
        }
        return this;
    }

    /// <summary>Raises the whole piece. Its loudest notes are then held just under full scale.</summary>
    public Score Raised(float decibels)
    {
        Decibels = decibels;
        return this;
    }

    public Clip ToClip() =>
        new(Seconds, Performance.Rate, channels: 2, () => new Performance(this).Play()) { IsStreamed = true };

    private static int Fold(int semitones, int lowest) => lowest + ((semitones - lowest) % 12 + 12) % 12;

    // No two notes are struck quite alike, and the piece as a whole swells towards its middle.
    private void Add(Instrument instrument, float bar, float bars, int semitones, float level)
    {
        const float C0 = 16.3516f;
        var hertz = C0 * MathF.Pow(2, instrument.Octave + semitones / 12f);
        var arch = 0.75f + 0.25f * MathF.Sin(MathF.PI * bar / chords.Length);
        var strength = level * arch * (1 + 0.1f * touch.Next());
        Notes.Add(
            new(instrument, bar * BarSeconds, bars * BarSeconds, hertz, strength, instrument.Spread * touch.Next())
        );
    }
}
