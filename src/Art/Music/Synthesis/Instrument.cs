namespace Fractura.Art.Music.Synthesis;

/// <param name="Start">Seconds into the piece.</param>
/// <param name="Pan">-1 is left and 1 right.</param>
internal sealed record Note(Instrument Instrument, float Start, float Seconds, float Hertz, float Level, float Pan);

/// <summary>Writes the next slice of one note, left and right, at full level.</summary>
/// <param name="age">Seconds since the note began.</param>
internal delegate void Oscillation(Span<Vector2> slice, float age);

/// <summary>A voice of the ensemble: its register, how its notes come and go, and its place in the hall.</summary>
internal abstract record Instrument
{
    /// <summary>The octave of the key note; middle C begins octave 4.</summary>
    public int Octave { get; init; } = 4;

    public required float Level { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which a held note falls to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.3f;

    /// <summary>How far from the centre its notes are scattered, 0 to 1.</summary>
    public float Spread { get; init; }

    /// <summary>How much of it goes to the echo.</summary>
    public float Echo { get; init; }

    /// <summary>How much of it goes to the reverb.</summary>
    public float Hall { get; init; } = 0.5f;

    public abstract Oscillation Begin(Note note);

    public float Envelope(float age, float heldSeconds)
    {
        var rise = Maths.Clamp01(age / Attack);
        var remaining = 1 - Maths.Clamp01((age - heldSeconds) / Release);
        return Level * rise * rise * (3 - 2 * rise) * MathF.Exp(-age / Decay) * remaining * remaining;
    }
}
