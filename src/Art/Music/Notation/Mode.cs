namespace Fractura.Art.Music.Notation;

/// <summary>The seven notes that a piece is made of.</summary>
internal sealed class Mode(params int[] semitones)
{
    public static readonly Mode Major = new(0, 2, 4, 5, 7, 9, 11);
    public static readonly Mode Dorian = new(0, 2, 3, 5, 7, 9, 10);
    public static readonly Mode Phrygian = new(0, 1, 3, 5, 7, 8, 10);
    public static readonly Mode Lydian = new(0, 2, 4, 6, 7, 9, 11);
    public static readonly Mode Mixolydian = new(0, 2, 4, 5, 7, 9, 10);
    public static readonly Mode Minor = new(0, 2, 3, 5, 7, 8, 10);

    /// <summary>Semitones above the key note, for degree 1 and up: 8 is the octave.</summary>
    public int Semitones(int degree) => semitones[(degree - 1) % 7] + 12 * ((degree - 1) / 7);
}
