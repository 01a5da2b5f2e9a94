using Fractura.Art.Sounds.Synthesis;

namespace Fractura.Art.Music.Synthesis;

/// <summary>A band of noise, whatever the note: air, shakers and brushes.</summary>
internal sealed record Rustle : Instrument
{
    public required float Hertz { get; init; }
    public float Focus { get; init; } = 1;

    /// <summary>Octaves by which the band rises and sinks again while a note is held.</summary>
    public float Sweep { get; init; }

    public override Oscillation Begin(Note note)
    {
        var noise = new WhiteNoise((int)(1000 * note.Start));
        var (left, right) = (new Filter(), new Filter());
        return (slice, age) =>
        {
            var frequency = Hertz * MathF.Pow(2, Sweep * MathF.Sin(MathF.PI * age / note.Seconds)) / Performance.Rate;
            left.Tune(frequency, Focus);
            right.Tune(frequency, Focus);
            foreach (ref var frame in slice)
                frame = new(left.Pass(noise.Next()).Band, right.Pass(noise.Next()).Band);
        };
    }
}

/// <summary>A skin whose pitch drops to the note just after it is hit.</summary>
internal sealed record Drum : Instrument
{
    private const float DropSeconds = 0.022f;

    /// <summary>How many times the note's frequency is added at the moment of the hit.</summary>
    public required float Drop { get; init; }

    public override Oscillation Begin(Note note) =>
        (slice, age) =>
        {
            for (var index = 0; index < slice.Length; index++)
            {
                var time = age + (float)index / Performance.Rate;
                var angle = MathF.Tau * note.Hertz * (time + Drop * DropSeconds * (1 - MathF.Exp(-time / DropSeconds)));
                slice[index] = new(MathF.Sin(angle) + 0.2f * MathF.Sin(2 * angle));
            }
        };
}
