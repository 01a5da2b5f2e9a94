namespace Fractura.Art.Music.Notation;

/// <summary>
/// A chord, written as a Roman numeral on the mode's degrees: capitals for major, small letters for minor, and then
/// "7" or "9" for an added note, or "sus" for a fourth in place of the third.
/// </summary>
internal sealed record Chord(Mode Mode, int Degree, int Third, int? Added)
{
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    /// <summary>Semitones above the key note.</summary>
    public int Root => Mode.Semitones(Degree);

    public static Chord Parse(string symbol, Mode mode)
    {
        var numeral = string.Concat(symbol.TakeWhile("IViv".Contains));
        var degree = Array.IndexOf(Numerals, numeral.ToUpperInvariant()) + 1;
        var third = char.IsUpper(symbol[0]) ? 4 : 3;
        return (degree, symbol[numeral.Length..]) switch
        {
            (> 0, "") => new(mode, degree, third, null),
            (> 0, "7") => new(mode, degree, third, 7),
            (> 0, "9") => new(mode, degree, third, 9),
            (> 0, "sus") => new(mode, degree, 5, null),
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
    }

    /// <summary>Semitones above the root, counting up the mode from it: 1 is the root and 3 the chord's third.</summary>
    public int Above(int step) =>
        ((step - 1) % 7 + 1) switch
        {
            // A figure's ninth would grate where it lies a semitone above the root, so it takes the root instead.
            2 when Mode.Semitones(Degree + 1) - Root == 1 => 12 * (step / 7),
            3 => Third + 12 * (step / 7),
            5 => 7 + 12 * (step / 7),
            _ => Mode.Semitones(Degree + step - 1) - Root,
        };
}
