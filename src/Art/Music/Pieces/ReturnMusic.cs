/*
 * Composes each piece by giving a new Score its progression and then adding parts by bar range or
 * starting bar; nothing is kept between calls. Capsula and Jupiter splice in ThemeMusic.Call and
 * ThemeMusic.Answer, four bars each, so a change of length there shifts what follows here: in
 * Jupiter the Horn has Call in bars 8 to 11 and the Violins take up Answer at bar 12. Where
 * PulseBass stops at ..^1, as in Tronland, Bass takes over at ^1.. for the closing chord.
 * Jupiter's last bell note is #10, the minor scale's third raised to fit the major I9 beneath it.
 * The four TramOjo layers start from one shared helper.
 */
using Fractura.Art.Music.Notation;
using static Fractura.Art.Music.Ensemble;
using static Fractura.Art.Music.Notation.Mode;

namespace Fractura.Art.Music.Pieces;

/// <summary>Stages 21 to 30: back through the station, and into the fracture.</summary>
internal static class ReturnMusic
{
    /// <summary>Floating mirrors round a red sphere: every phrase comes back the other way round.</summary>
    public static Score SalaFlotante() =>
        new Score("C#", Minor, 68, "i9 i9 | i9 VI7 VI7 i9 | iv9 VII VII iv9 | VI7 III iv7 v | VI7 v | i9")
            .Chords(DarkPad, ..)
            .Chords(Glass, 6.., 0.7f)
            .Figure(Bass, .., "1")
            .Figure(Gong, .., "1 | . | . | .", 0.6f)
            .Figure(Celesta, 2..^1, "1 5 8 . 8 5 1 .", 0.45f)
            .Melody(Bell, 2, "5 8 9 10 | 12 | 12 | 10 9 8 5 | 4 8 10 11 | 14 | 14 | 11 10 8 4")
            .Melody(Cello, 10, "6 8 9 10 | 12 | 11 10 8 6 | 7 | 10 9 8 6 | 5 | 8");

    /// <summary>Down the hub: light chopped by turning slots.</summary>
    public static Score TunelDonut() =>
        new Score(
            "G",
            Dorian,
            120,
            "i7 i7 i7 i7 | III III IV IV | i7 i7 VII IV | III III IV IV | v7 v7 VII IV | i7 III IV IV | i9"
        )
            .Chords(WarmPad, .., 0.85f)
            .Figure(Sequencer, ..^1, "1 8 5 1 8 5 1 8 5 1 8 5 10 8 5 3", 0.9f)
            .Figure(Bass, .., "1 - - 1 - - 1 -")
            .Figure(Kick, 4..^1, "x . x .", 0.7f)
            .Figure(Tick, 8..^1, ". x . x . x . x")
            .Figure(Air, .., "x | - | . | .", 1.4f)
            .Melody(
                Lead,
                4,
                "7 - - 5 - - 3 - | 5 | 8 - - 6 - - 4 - | 6 | 10 - - 8 - - 5 - | 7 | 9 - - 7 - - 4 - | 6",
                0.85f
            )
            .Melody(Violins, 12, "7 | 10 | 8 | 11 | 12 | 9 | 11 - 9 - | 8 | 10 - - 8 - - 5 - | 7 | 6 | 4 | 5", 0.7f);

    /// <summary>The turning torus: a waltz, of course, round the circle of fifths.</summary>
    public static Score Donut() =>
        new Score(
            "A",
            Minor,
            132,
            "i i | i i iv iv VII VII III III | VI VI iv iv V V i i | iv iv VII VII III III VI VI | iv iv V V i iv V V | i9",
            beats: 3
        )
            .Chords(Strings, .., 0.65f)
            .Figure(Bass, .., "1 - . | 5 - .", 1.2f)
            .Figure(Pluck, ..^1, ". 3 3", 0.5f)
            .Figure(Pluck, ..^1, ". 5 8", 0.45f)
            .Melody(
                Flute,
                2,
                "12 - 10 | 8 10 12 | 13 | 11 | 11 - 9 | 7 9 11 | 12 | 10 | 10 - 8 | 6 8 10 | 11 | 8 | 9 - #7 | 5 #7 9 | 8 | ."
            )
            .Melody(
                Violins,
                18,
                "15 - 13 | 11 13 15 | 16 | 14 | 14 - 12 | 10 12 14 | 15 | 13 | 13 - 11 | 8 11 13 | 12 | 9 | 10 - 8 | 11 - 8 | 9 | #7 | 8",
                0.8f
            )
            .Figure(Celesta, 18..^1, "8 . . | .", 0.6f);

    /// <summary>The neon city: drum machines and a night drive.</summary>
    public static Score Tronland() =>
        new Score(
            "F",
            Minor,
            112,
            "i i VI VII | i i VI VII | i III VI VII | iv iv VI v | VI VII i III | VI VII v v | i i VI VII | i9"
        )
            .Chords(Strings, .., 0.8f)
            .Figure(PulseBass, ..^1, "1 1 8 1 1 8 1 8")
            .Figure(Bass, ^1.., "1")
            .Figure(Sequencer, 2..^1, "8 5 10 5 12 5 10 5 8 5 10 5 12 10 8 5", 0.7f)
            .Figure(Kick, 4..12, "x x x x", 0.8f)
            .Figure(Kick, 16..^1, "x x x x", 0.8f)
            .Figure(Snare, 8..24, ". x . x", 0.7f)
            .Figure(Tick, 4..^1, "o x o x o x o x")
            .Melody(
                Lead,
                4,
                "8 - - 5 - - 8 9 | 10 - 9 8 | 8 - - 6 - - 8 10 | 9 | 8 - - 5 - - 8 9 | 10 - 12 - | 13 - - 12 - - 10 - | 11 - 9 -"
            )
            .Melody(Bell, 12, "11 - 8 - | 6 | 10 - 8 - | 7")
            .Melody(
                Lead,
                16,
                "13 - - 10 - - 13 - | 14 - 11 - | 12 - - 10 - - 8 - | 10 | 13 - - 10 - - 13 - | 14 - 11 9 | 12 | 9"
            )
            .Melody(Bell, 24, "8 - - 5 - - 8 9 | 10 - 9 8 | 8 | 7 | 8");

    /// <summary>Nine portals in a ring: nine notes to the bar, and a tune that flickers between doors.</summary>
    public static Score SalaOcho() =>
        new Score(
            "Eb",
            Dorian,
            62,
            "i9 i9 | i9 III7 VII IV | i9 III7 v7 IV | ii7 III7 IV v7 | VII IV ii7 IV | i9",
            beats: 3
        )
            .Chords(Choir, .., 0.85f)
            .Figure(Bass, 2.., "1 - 5")
            .Figure(Pluck, ..^1, "1 5 8 3 5 9 5 8 10", 0.55f)
            .Figure(Beacon, 6..^1, ". . . . 5 5 . . . | .", 0.6f)
            .Figure(Gong, .., "1 | . | . | . | . | .", 0.6f)
            .Melody(Keys, 2, "8 - 5 | 9 10 7 | 9 - 7 | 6 | 8 - 5 | 9 10 12 | 12 - 9 | 8")
            .Melody(Reed, 10, "9 - 6 | 10 9 7 | 11 - 8 | 12 11 9 | 14 - 11 | 13 - 11 | 9 - 6 | 8 | 8", 0.85f);

    /// <summary>The greenhouse: five-note pipes in the mist, growing as the plant does.</summary>
    public static Score Invernadero() =>
        new Score("E", Major, 78, "I9 IV9 | I9 vi7 IV9 I | ii7 vi7 IV9 Vsus | vi7 IV9 I V | vi7 IV9 ii7 Vsus | I9")
            .Chords(WarmPad, .., 0.8f)
            .Chords(Strings, 10.., 0.55f)
            .Figure(Bass, 2.., "1")
            .Figure(Harp, ..^1, "1 5 8 9 . 8 10 5")
            .Figure(Marimba, 6..18, ". . 5 . . 8 . 5", 0.45f)
            .Figure(Shaker, 6..18, ". o o . x . o .", 0.5f)
            .Melody(
                Flute,
                2,
                "5 - 6 8 9 - 10 - | 8 - - 6 | 6 - 8 9 8 - 6 - | 5 | 6 - 8 9 - - 8 - | 10 - - 12 | 13 - 12 10 8 - 6 - | 9"
            )
            .Melody(
                Flute,
                10,
                "10 - 12 13 - - 15 - | 13 - - 12 | 10 - 12 10 9 - 8 - | 9 | 6 - 8 10 - - 13 - | 13 - 12 8 | 9 - 8 6 | 5 | 8"
            )
            .Figure(Celesta, 3..^1, ". . . . . . . . . . . 8 10 8 . . | . | .", 0.5f);

    /// <summary>The tram halls' first layer: the halls themselves. Each later layer is added to those before it.</summary>
    public static Score TramOjo1() =>
        TramOjo().Chords(WarmPad, ..).Figure(Bass, .., "1 - - 1").Figure(Bell, .., ". 5 8 - | .", 0.6f);

    /// <summary>The second layer: wheels.</summary>
    public static Score TramOjo2() =>
        TramOjo().Figure(Marimba, .., "1 5 8 5 10 5 8 9", 0.9f).Figure(Harp, .., "8 . . 5 . . 10 .");

    /// <summary>The third layer: the rails' rhythm.</summary>
    public static Score TramOjo3() =>
        TramOjo()
            .Figure(PulseBass, ..^1, ". 8 . 8 . 8 5 8", 1.3f)
            .Figure(Kick, .., "x . . x x . . .")
            .Figure(Snare, ..^1, ". x . x", 0.6f)
            .Figure(Tick, ..^1, "x o o . x o o . x o o . x o x o")
            .Figure(Sequencer, ..^1, ". . 12 8 . . 12 8", 1.7f);

    /// <summary>The last layer: the way out.</summary>
    public static Score TramOjo4() =>
        TramOjo()
            .Melody(Lead, 0, "8 - 10 12 | 12 - - 10 | 10 - 12 14 | 11 | 8 - 10 12 | 13 - - 12 | 11 - 8 - | 9", 1.1f)
            .Melody(
                Violins,
                8,
                "13 - 12 10 | 11 - - 14 | 12 - 10 8 | 10 | 11 - 13 15 | 13 - - 10 | 14 - 11 9 | 9 | 10 - 8 - | 9 | 8"
            );

    /// <summary>The cockpit: a countdown that gathers until the launch.</summary>
    public static Score Capsula() =>
        new Score("C", Minor, 80, "i9 i9 i9 VI7 | i9 i9 iv7 v | i VI III VII | i VI iv i | VI VII | i9")
            .Chords(DarkPad, ..)
            .Chords(Strings, 8.., 0.7f)
            .Figure(PulseBass, ..^1, "1 1 1 1 1 1 1 1", 0.7f)
            .Figure(Bass, ^1.., "1")
            .Figure(Beacon, ..8, "8 . . .", 0.7f)
            .Figure(Tick, 4..^1, "x o o o x o o o", 0.8f)
            .Figure(Timpani, 8.., "x . . . | x . . o", 0.7f)
            .Melody(Piano, 1, "5 - 8 9 | 10 | . | . | 5 - 8 9 | 11 | 9")
            .Melody(Horn, 8, $"{ThemeMusic.Call} | {ThemeMusic.Answer} | 10 | 11 | 12");

    /// <summary>The choice before the black hole: an organ, in the capsule's key so that the two can be cross-faded.</summary>
    public static Score Eje() =>
        new Score("C", Minor, 60, "i i VI7 VI7 | iv iv Vsus V | i VI III VII | iv VI Vsus V | i9")
            .Chords(Organ, ..)
            .Chords(Choir, 4.., 0.8f)
            .Figure(Bass, .., "1")
            .Figure(Gong, .., "1 | . | . | .")
            .Figure(Flute, 4..16, "8 5 10 5 8 5 10 5", 0.35f)
            .Melody(Cello, 0, "8 | 9 10 | 10 | 8 | 11 | 10 8 | 9 | #7")
            .Melody(Violins, 8, "12 | 13 | 12 14 | 14 | 15 | 13 | 12 | 9 | 8", 0.8f);

    /// <summary>The singularity: streaming colour, and the theme breaking through into the major.</summary>
    public static Score Jupiter() =>
        new Score(
            "D",
            Minor,
            84,
            "i9 i9 VI7 VI7 | iv9 iv9 VII VII | i VI III VII | i VI iv i | VI VII VI VII | VI VII I9 I9"
        )
            .Chords(Choir, ..)
            .Chords(Strings, 8.., 0.7f)
            .Chords(Organ, 16.., 0.7f)
            .Figure(Bass, .., "1")
            .Figure(Air, .., "x | - | - | .", 1.4f)
            .Figure(Sequencer, 2..^2, "1 5 8 10 12 15 12 10 8 10 12 15 12 10 8 5", 0.65f)
            .Figure(Timpani, 12..^1, "x . . o", 0.7f)
            .Melody(Glass, 0, "5 | 8 9 | 10 | - | 8 | 11 12 | 9 | -", 1.5f)
            .Melody(Horn, 8, ThemeMusic.Call)
            .Melody(
                Violins,
                12,
                $"{ThemeMusic.Answer} | 10 - 8 10 | 11 - 9 11 | 13 - 10 13 | 14 | 13 | 14 | 15 | -",
                0.9f
            )
            .Melody(Bell, 22, "5 - 8 9 | #10");

    /// <summary>
    /// The common ground of the four tram layers: one key, mode and progression, so that their bars
    /// and harmony agree when they are heard together. It holds no parts, not even chords; TramOjo1
    /// adds the pad, and the other layers bring only what is their own. Each call makes a new
    /// Score, so parts added for one layer do not turn up in another. The progression has 19 bars,
    /// and TramOjo4 is counted against it: Lead fills bars 0 to 7 and Violins bars 8 to 18. A chord
    /// changed here changes all four layers, and a bar added or removed means recounting that
    /// melody, though the ..^1 ranges in TramOjo3 follow by themselves.
    /// </summary>
    private static Score TramOjo() =>
        new("B", Minor, 100, "i9 VI7 III VII | i9 VI7 iv7 v | VI7 VII i9 III | iv7 VI7 VII v | VI7 VII | i9");
}
