using Fractura.Art.Music.Notation;
using static Fractura.Art.Music.Ensemble;
using static Fractura.Art.Music.Notation.Mode;

namespace Fractura.Art.Music.Pieces;

/// <summary>The main theme, and the pieces around the stages that are made of it.</summary>
internal static class ThemeMusic
{
    /// <summary>The theme's first half, which climbs and is left hanging.</summary>
    public const string Call = "5 - 8 9 | 10 - - 8 | 12 - 10 9 | 9 - - -";

    /// <summary>Its second half, which reaches one step higher and comes home.</summary>
    public const string Answer = "5 - 8 9 | 10 - 12 13 | 11 - 10 9 | 8 - - -";

    /// <summary>The title: the theme on a bell, then opened out by the strings.</summary>
    public static Score Portada() =>
        new Score("D", Minor, 66, "i9 | i VI7 III VII | i VI7 iv7 i | VI VII III VI | iv VI Vsus V | i9")
            .Chords(WarmPad, ..)
            .Chords(Choir, 9..17, 0.7f)
            .Figure(Bass, 1.., "1")
            .Figure(Harp, ..^1, "1 5 8 9 10 9 8 5", 0.8f)
            .Figure(Timpani, 9..17, "x . . . | . . . o", 0.7f)
            .Melody(Bell, 1, $"{Call} | {Answer}")
            .Melody(Horn, 5, Answer, 0.7f)
            .Melody(
                Violins,
                9,
                "13 - 12 10 | 11 - - 9 | 12 - 14 12 | 15 - - 13 | 13 - 11 8 | 10 - - 13 | 12 | 9 #7 | 8"
            )
            .Melody(Celesta, 17, "5 8 9 12");

    /// <summary>Help and training: unhurried and friendly, with the theme in the major.</summary>
    public static Score About() =>
        new Score("F", Major, 84, "I9 IV7 | I vi7 iii7 V | I vi7 ii7 I | IV7 V iii7 vi7 | ii7 IV7 Vsus V | I9")
            .Chords(WarmPad, .., 0.8f)
            .Figure(Bass, 2.., "1 - - 5")
            .Figure(Pluck, ..^1, "1 . 5 8 . 5 3 .", 0.5f)
            .Melody(Keys, 2, $"{Call} | {Answer}")
            .Figure(Shaker, 6..17, ". o . x . o . x", 0.6f)
            .Melody(Flute, 10, "6 - 8 10 | 9 - - 7 | 5 - 7 9 | 8 - - 6 | 4 - 6 8 | 10 - 8 6 | 5 | 9 7 | 8");

    /// <summary>Under the story's pages: the theme in pieces, with room to read between them.</summary>
    public static Score Prologos() =>
        new Score("D", Minor, 58, "i9 i9 VI7 VI7 | III VII iv9 iv9 | i VI7 iv7 Vsus | i9")
            .Chords(DarkPad, ..)
            .Chords(Glass, 4..12, 0.6f)
            .Figure(Bass, .., "1", 0.8f)
            .Figure(Air, .., "x | - | . | .")
            .Figure(LowPiano, ..^1, "1 5 8 -", 0.7f)
            .Melody(Piano, 0, ". | 5 - 8 9 | 10 | . . . 8 | 12 - 10 9 | 9 | . | . 8 6 4")
            .Melody(Cello, 8, "5 - 8 9 | 10 - 12 13 | 11 - 10 8 | 9 | 8");

    /// <summary>Dawn over a living planet: the whole theme in the major, with everyone playing.</summary>
    public static Score EpilogoCon() =>
        new Score("D", Major, 72, "I9 IV9 | I vi7 iii7 V | I vi7 IV I | IV V iii vi | IV ii7 Vsus V | I vi7 IV I | I9")
            .Chords(Strings, ..)
            .Chords(Choir, 10.., 0.7f)
            .Figure(Bass, 2.., "1")
            .Figure(Harp, ..^1, "1 5 8 10 12 10 8 5")
            .Figure(Timpani, 14..22, "x . . . | . . o o", 0.7f)
            .Melody(Flute, 2, $"{Call} | {Answer}")
            .Melody(Horn, 6, Answer, 0.7f)
            .Melody(Violins, 10, "13 - 12 11 | 12 - - 9 | 12 - 14 12 | 15 - - 13 | 13 - 11 8 | 11 - - 13 | 12 | 9 7")
            .Melody(Violins, 18, Answer)
            .Melody(Bell, 18, Answer, 0.7f)
            .Melody(Celesta, 22, "5 8 10 12");

    /// <summary>The other ending, and the credits: a piano alone with the theme, which never gets its last note.</summary>
    public static Score EpilogoSin() =>
        new Score("E", Minor, 62, "i9 | i VI7 III VII | i VI7 iv7 iv7 | VI7 III iv v | VI7 iv9 | i9")
            .Chords(WarmPad, 3.., 0.7f)
            .Figure(Bass, 5.., "1", 0.7f)
            .Figure(LowPiano, .., "1 5 10 5")
            .Melody(Piano, 1, $"{Call} | 5 - 8 9 | 10 - 12 13 | 11 - 10 8 | 6")
            .Melody(Cello, 9, "10 - 9 8 | 7 - - 5 | 8 - 6 4 | 5 | 6 | 4 | 5")
            .Melody(Piano, 13, "5 - 8 9 | 10 - - 8 | 9", 0.8f);
}
