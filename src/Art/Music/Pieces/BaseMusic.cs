/*
 * Builds one Score for each piece as a chain: the constructor takes key, mode and chord
 * progression, then Chords and Figure lay parts over ranges of bars and Melody enters at a bar
 * counted from zero. The progression is the ruler for everything else, with one chord to a bar and
 * its bar lines only grouping the chords; in melodies the bar lines do separate bars. LlegaBase
 * has 13 chords, so its last Horn entry, five bars from bar 8, ends on bar 12, the final chord.
 * Adding or removing a chord therefore means recounting the fixed entries and ranges, while ends
 * written from the back, such as ..^1, move by themselves.
 */
using Fractura.Art.Music.Notation;
using static Fractura.Art.Music.Ensemble;
using static Fractura.Art.Music.Notation.Mode;

namespace Fractura.Art.Music.Pieces;

/// <summary>Stages 9 to 20: the base on Enceladus.</summary>
internal static class BaseMusic
{
    // The flight to the base and the flight back share a tune: it sinks on the way down and climbs on the way home.
    private const string Descent = "12 - 10 9 | 8 - - 10 | 10 - 9 7 | 7";
    /// <summary>
    /// Regreso plays this twice: on the Horn at bar 0, and inside the Violins' line at bar 8. It
    /// must stay four bars long, because the Horn's next phrase enters at bar 4, and the Violins'
    /// five further bars have to fill bars 12 to 16 of a 17-bar progression. It carries no bar line
    /// at either end, so whoever joins it to more notes supplies the " | " between them. The
    /// numbers are scale steps, seven to the octave: it starts on 5 and ends on 12, the same note
    /// an octave higher, where Descent begins on 12 and sinks to 7.
    /// </summary>
    private const string Ascent = "5 - 7 8 | 9 - - 7 | 8 - 10 11 | 12";

    /// <summary>Coming down over blue ice.</summary>
    public static Score LlegaBase() =>
        new Score("F#", Minor, 72, "i9 VI7 III VII | i9 VI7 iv7 v | VI7 III iv7 VII | III9")
            .Chords(Strings, .., 0.9f)
            .Figure(Bass, .., "1")
            .Figure(Air, .., "x | - | .", 1.3f)
            .Figure(Celesta, ..^1, "10 8 5 3 8 5 3 1", 0.5f)
            .Melody(Horn, 0, Descent)
            .Melody(Flute, 4, "12 - 10 9 | 8 - - 6 | 8 - 6 4 | 5")
            .Melody(Horn, 8, "10 - 8 6 | 7 - - 5 | 8 - 6 4 | 9 - 7 - | 10");

    /// <summary>The white corridor: one thin line, and then its reflection.</summary>
    public static Score PasilloBase() =>
        new Score("E", Dorian, 90, "i9 i9 | i9 i9 IV9 IV9 | III7 III7 ii7 ii7 | i9 v7 IV9 VII | III7 ii7 IV9 IV9 | i9")
            .Chords(Glass, .., 0.9f)
            .Chords(WarmPad, 6.., 0.6f)
            .Figure(Bass, 2.., "1 - - - - - 1 -")
            .Figure(Pluck, ..^1, "1 5 8 9 9 8 5 1", 0.55f)
            .Figure(Tick, 6..18, ". . x . . . x o", 0.7f)
            .Melody(Keys, 2, "5 7 8 - | 10 | 11 8 6 - | 4 | 7 9 10 - | 12 | 11 9 8 - | 6")
            .Melody(Bell, 10, "10 8 7 - | 5 | 4 6 8 - | 11 | 12 10 9 - | 6 | 6 8 11 - | 8 | 8");

    /// <summary>The lounge in ring light: late-night chords and a tune in no hurry.</summary>
    public static Score MiradorSaturno() =>
        new Score("C#", Major, 60, "I7 IV7 | I7 vi9 IV7 V9 | iii7 vi7 ii9 Vsus | IV7 iii7 ii7 iv7 | I7 IV7 | I9")
            .Raised(3.5f)
            .Chords(WarmPad, .., 0.75f)
            .Chords(Keys, .., 0.7f)
            .Figure(Bass, .., "1 - - - - - 5 -")
            .Figure(Shaker, 6..14, ". . o . . o x .", 0.5f)
            .Melody(
                Piano,
                2,
                ". . 10 12 14 - - - | 13 - - 10 | . . 8 10 13 - - - | 12 - - 9 | . . 7 9 12 - - - | 10 - - 8 | 11 - 10 9 | 9"
            )
            .Melody(Flute, 10, ". . 8 10 13 - - - | 12 - - 10 | 11 - 9 8 | 8")
            .Melody(Celesta, 14, ". . 3 5 7 - - - | 6 - - 3 | 5");

    /// <summary>The dark office: a clock ticks while the diary tells what happened.</summary>
    public static Score SalaReportes() =>
        new Score("G", Minor, 64, "i9 i9 | i III iv9 iv9 | VI7 III iv Vsus | i VI7 iv V | i9")
            .Chords(DarkPad, ..)
            .Figure(Bass, 2.., "1", 0.8f)
            .Figure(Tick, ..^1, "x o x o", 0.6f)
            .Figure(LowPiano, .., "1 5 8 5", 0.7f)
            .Figure(Beacon, 1..^1, ". . . . . 1 1 . | .", 0.6f)
            .Melody(Piano, 2, ". 5 5 3 | 5 - - 7 | 6 - 5 4 | 4 | . 8 8 6 | 7 - - 5 | 6 - 4 1 | 2")
            .Melody(Cello, 10, ". 5 5 3 | 6 - - 8 | 8 - 6 4 | 5 - #7 - | 8");

    /// <summary>The hall of shafts: everything rises, the chords by step and the figures out of sight.</summary>
    public static Score SalaAscensores() =>
        new Score(
            "Bb",
            Dorian,
            100,
            "i7 i7 | i7 ii7 III7 IV | i7 ii7 III7 IV | v7 v7 VII VII | i7 ii7 III7 IV | v7 VII | i9"
        )
            .Chords(WarmPad, ..)
            .Figure(Bass, 2.., "1 - - 5 8 - 5 -")
            .Figure(Marimba, ..^1, "1 3 5 7 8 10 12 14", 0.6f)
            .Figure(Shaker, 6..20, "o . x o . o x .", 0.7f)
            .Melody(Reed, 2, "5 - 7 8 | 9 | 7 - 9 10 | 11 | 8 - 10 12 | 13 - 11 - | 10 - 12 14 | 15")
            .Melody(Bell, 10, "14 12 | 9 | 14 11 | 9")
            .Melody(Violins, 14, "5 - 7 8 | 9 | 7 - 9 10 | 11 | 12 | 14 | 15", 0.8f);

    /// <summary>The robots' maze: on tiptoe, between servos.</summary>
    public static Score RobotsGuardianes() =>
        new Score("C", Minor, 108, "i i | i i VI V | i i iv V | iv iv i i | VI VI V V | i i VI V | i")
            .Chords(DarkPad, .., 0.85f)
            .Figure(PulseBass, ..^1, "1 . . 1 . . 5 . | 1 . . 1 . 8 5 .", 1.2f)
            .Figure(Bass, ^1.., "1")
            .Figure(Tick, 2..^1, "x . o . x o o . x . o . x . o o")
            .Figure(Kick, 6..^1, "x . . x . . . .", 0.7f)
            .Figure(Beacon, .., ". . . . . . 8 . | . . 5 5 . . . .", 0.7f)
            .Figure(Sequencer, 10..18, "8 . 8 5 . 10 . 5", 0.9f)
            .Melody(
                Pluck,
                2,
                "8 . 10 . #11 12 . . | . | 8 . 10 . 12 13 . . | 12 . 9 . #7 . . . | 8 . 10 . #11 12 . . | . | 11 . 13 . 15 13 . . | 12",
                1.3f
            )
            .Melody(Reed, 10, "11 - 8 6 | 8 | 10 - 8 5 | 8 | 13 - 10 8 | 10 | 9 - #7 5 | #7")
            .Melody(Marimba, 18, "8 . 10 . #11 12 . . | . | 13 . 12 . 10 8 . . | 9 . . . #7 . . . | 8");

    /// <summary>The hibernation hall: frost, a very slow heart, and a voice behind the glass.</summary>
    public static Score SalaHiberna() =>
        new Score("F", Phrygian, 52, "i i II7 II7 | i vi iv II7 | VI7 vii II7 II7 | i")
            .Raised(7.7f)
            .Chords(Choir, .., 0.9f)
            .Chords(DarkPad, 4.., 0.6f)
            .Figure(Bass, .., "1", 0.7f)
            .Figure(Air, .., "x | - | .")
            .Figure(Kick, ..^1, "x o . . . . . . . . . .", 0.55f)
            .Figure(Celesta, 1..^1, ". . 8 . . 5 . . | . . . 10 . . . .", 0.6f)
            .Melody(Glass, 1, "5 - - 3 | 4 | 2 | 5 - - 3 | 6 | 4 - - 1 | 2 | 3 - - 6 | 7 | 6 - 4 - | 2 | 1", 1.35f);

    /// <summary>The gear store: tidy and pleased with itself, with a glint on the showcase.</summary>
    public static Score SalaJets() =>
        new Score(
            "D",
            Mixolydian,
            98,
            "I9 I9 | I v7 IV7 I | I v7 IV7 VII | ii7 IV7 I v7 | ii7 IV7 VII VII | IV7 VII | I9"
        )
            .Chords(WarmPad, .., 0.7f)
            .Figure(Bass, .., "1 - . 1 . 5 8 .", 1.2f)
            .Figure(Pluck, ..^1, ". . 3 . . 5 . 8", 0.6f)
            .Figure(Shaker, 2..^1, "o o x o o o x o", 0.6f)
            .Figure(Kick, 6..18, "x . . . . x . .", 0.5f)
            .Melody(
                Keys,
                2,
                ". 5 6 8 - 10 8 - | 9 - 7 5 | . 4 6 8 - 10 8 - | 5 | . 5 6 8 - 10 12 - | 12 - 11 9 | 10 - 8 6 | 7"
            )
            .Melody(
                Marimba,
                10,
                ". 6 8 9 - 11 9 - | 10 - 8 6 | . 5 6 8 - 10 8 - | 9 | . 6 8 9 - 11 13 - | 13 - 11 10 | 11 - 9 7 | 9"
            )
            .Melody(Celesta, 18, ". 4 6 8 - 10 8 - | 9 - 7 - | 8");

    /// <summary>The luminous tree: a harp that branches upwards, under a wondering flute.</summary>
    public static Score ArbolAlien() =>
        new Score(
            "A",
            Lydian,
            112,
            "I9 II | I7 II iii7 II | I7 II vi9 vi9 | V iii7 vii7 iii7 | vi7 V II II | I7 II | I9",
            beats: 6
        )
            .Chords(Choir, .., 0.9f)
            .Chords(Glass, 10..18, 0.6f)
            .Figure(Bass, 2.., "1")
            .Figure(Harp, .., "1 5 8 9 10 12 15 12 10 9 8 5", 0.9f)
            .Melody(
                Flute,
                2,
                "8 - 9 10 - 12 | 11 - - 9 - - | 10 - 12 14 - 12 | 13 | 8 - 9 10 - 12 | 13 - - 16 - - | 15 - 14 13 - 10 | 13"
            )
            .Melody(
                Violins,
                10,
                "12 - 14 16 - 14 | 14 - - 12 - - | 11 - 13 14 - 16 | 17 | 15 - 14 13 - 10 | 12 - - 14 - - | 13 | 11",
                0.75f
            )
            .Melody(Bell, 18, "8 - 9 10 - 12 | 11 - - 9 - - | 12");

    /// <summary>The laboratory: tanks bubbling in seven time, and the fan behind them.</summary>
    public static Score BMOLab() =>
        new Score(
            "F#",
            Dorian,
            156,
            "i7 i7 | i7 i7 IV7 IV7 | i7 i7 ii7 v7 | III7 III7 IV IV | VII v7 ii7 IV | i7 IV7 | i9",
            beats: 7
        )
            .Chords(DarkPad, .., 0.9f)
            .Figure(PulseBass, 2..^1, "1 - . 1 5 - .")
            .Figure(Bass, ^1.., "1")
            .Figure(Air, .., "x | - | - | .")
            .Figure(Marimba, ..^1, "1 5 3 8 5 7 3 | 1 5 3 8 5 9 8", 0.6f)
            .Figure(Tick, 6..18, "x . o . x o o", 0.8f)
            .Melody(Reed, 2, "5 - 3 - 4 5 - | 7 | 6 - 4 - 5 6 - | 8 | 5 - 3 - 4 5 - | 7 - - - 8 - - | 6 | 5")
            .Melody(
                Bell,
                10,
                "7 - 5 - 6 7 - | 10 | 8 - 6 - 7 8 - | 11 | 9 - 7 - 8 9 - | 7 | 6 | 4 | 5 - 3 - 4 5 - | 6 | 8"
            );

    /// <summary>The dish under the open sky: a signal goes out, and in the end something answers.</summary>
    public static Score SalaAntenas() =>
        new Score(
            "B",
            Mixolydian,
            74,
            "Isus Isus | I9 VII9 IV9 IV9 | I9 v7 VII9 VII9 | vi7 IV9 ii7 VII9 | IV9 VII9 | I9"
        )
            .Chords(WarmPad, ..)
            .Chords(Strings, 10..16, 0.5f)
            .Figure(Bass, 2.., "1")
            .Figure(Air, .., "x | - | . | .")
            .Figure(Beacon, ..^1, "8 8 8 . 8 - . . 8 . . . . . . . | .", 0.8f)
            .Figure(Harp, 6..^1, "1 5 9 5 8 5 9 5", 0.7f)
            .Melody(Horn, 2, "8 - 12 - | 14 | . 13 11 8 | 8 | 8 - 12 - | 16 | . 14 11 9 | 9")
            .Melody(Bell, 10, "13 - 10 - | 8 | . 9 11 13 | 14 | 15 - 11 - | 9 | 8");

    /// <summary>The flight home, with what Tom came for.</summary>
    public static Score Regreso() =>
        new Score("F#", Major, 88, "I V IV I | vi7 iii IV V | I V IV I | ii7 IV Vsus V | I9")
            .Chords(Strings, ..)
            .Figure(Bass, .., "1 - - 1")
            .Figure(Sequencer, ..^1, "1 5 8 5 10 5 8 5", 0.8f)
            .Figure(Timpani, ..^1, "x . . o | x . . .", 0.6f)
            .Melody(Horn, 0, Ascent)
            .Melody(Horn, 4, "10 - 8 6 | 7 - - 5 | 6 - 8 11 | 9")
            .Melody(Violins, 8, $"{Ascent} | 11 - 9 6 | 8 - 11 13 | 12 | 9 7 | 8", 0.85f);
}
