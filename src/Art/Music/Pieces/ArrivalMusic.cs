using Fractura.Art.Music.Notation;
using static Fractura.Art.Music.Ensemble;
using static Fractura.Art.Music.Notation.Mode;

namespace Fractura.Art.Music.Pieces;

/// <summary>Stages 1 to 8: the station.</summary>
internal static class ArrivalMusic
{
    /// <summary>Docking: a weightless glide, with the port's beacon blinking through it.</summary>
    public static Score Acople() =>
        new Score("Eb", Lydian, 70, "I9 I9 II II | I7 iii7 II II | vi7 iii7 V II | I7 II vi7 II | I9")
            .Chords(WarmPad, ..)
            .Chords(Strings, 8..16, 0.55f)
            .Figure(Bass, 2.., "1")
            .Figure(Beacon, .., "5 . . . . . . .")
            .Figure(Harp, 4..16, "1 5 8 5 10 5 8 5", 0.75f)
            .Melody(Bell, 0, ". 1 5 - | 7 - 5 - | 6 | . | . 1 5 - | 7 - 9 - | 9 - 11 - | 9")
            .Melody(Horn, 8, "6 - 8 10 | 12 - - 10 | 9 - 12 14 | 13 | . 8 12 - | 11 - 9 - | 10 - 8 - | 9 | 8");

    /// <summary>The control centre: a red wall and a blue wall call to each other across the black hole.</summary>
    public static Score SalaAG() =>
        new Score("C", Dorian, 88, "i9 i9 IV IV | i7 III IV IV | VII v7 III IV | i7 III IV VII | i9 IV | i9")
            .Chords(DarkPad, ..)
            .Figure(Bass, .., "1 - - 1")
            .Figure(Sequencer, 2..^1, "1 8 5 8 1 8 5 9", 0.8f)
            .Figure(Tick, 8..16, "x . o o . o x .")
            .Melody(Bell, 0, "8 5 7 - | . | . | . | 8 5 7 10 | 9 | . | . | 9 7 11 - | . | 10 7 12 - | .")
            .Melody(Pluck, 2, "4 6 8 6 | . | . | . | 4 6 8 11 | 8 | . | 9 7 5 7 | . | 11 8 6 4")
            .Melody(Reed, 12, "8 5 7 - | 10 - 9 7 | 8 - 6 - | 7 - 9 - | 8 5 7 - | 6 | 5");

    /// <summary>The cabin: a lullaby that somebody left behind.</summary>
    public static Score Dormitorio() =>
        new Score(
            "G",
            Major,
            80,
            "I9 IV7 | I iii IV I | ii7 vi7 IV V | I iii IV iv | I vi7 ii7 V | vi7 IV iv Vsus | I9",
            beats: 3
        )
            .Chords(WarmPad, 2.., 0.7f)
            .Figure(Bass, 6.., "1", 0.8f)
            .Figure(Harp, .., "1 5 8 10 8 5", 0.8f)
            .Melody(Keys, 2, "3 - 5 | 7 - 5 | 6 5 4 | 3 | 2 - 4 | 6 - 8 | 6 5 4 | 5")
            .Melody(Flute, 10, "3 - 5 | 7 - 9 | 8 7 6 | #5 | 5 - 3 | 8 - 6 | 4 3 2 | 2")
            .Melody(Celesta, 18, "3 - 5 | 6 - 4 | #5 - 4 | 2 | 1");

    /// <summary>The machine room on alarm: a pulse that grinds against the semitone above it.</summary>
    public static Score SalaGravedad() =>
        new Score("E", Phrygian, 104, "i i i II | i i vii II | iv iv II II | i i vii II | VI vii II II | i")
            .Chords(DarkPad, ..)
            .Figure(PulseBass, ..^1, "1 1 8 1 1 8 1 5")
            .Figure(Timpani, .., "x . . . | . . . o", 0.7f)
            .Figure(Tick, 4..^1, "o o x o o o x o")
            .Figure(Sequencer, 8..20, "8 . 5 8 . 5 10 .")
            .Figure(Bass, ^1.., "1")
            .Melody(Horn, 2, "5 - - 8 | 9 | 8 | . 5 8 10 | 9 - - 7 | 6")
            .Melody(
                Violins,
                8,
                "8 - - 11 | 13 | 11 - - 9 | 6 | 5 - - 8 | 10 | 9 - - 11 | 13 | 13 - 10 - | 11 | 9 | - | 8",
                0.8f
            );

    /// <summary>The ducts: drips and knocks in five time, so that no turning comes where it is expected.</summary>
    public static Score Laberinto() =>
        new Score("B", Minor, 84, "i i i9 i9 | VI7 VI7 iv iv | i9 v VI7 iv | VI7 v | i9", beats: 5)
            .Chords(DarkPad, ..)
            .Figure(Bass, .., "1 - - 1 -")
            .Figure(Air, .., "x | - | .")
            .Figure(Gong, .., "1 | . | . | .", 0.7f)
            .Figure(Marimba, 2..^1, "1 . . 5 . . 1 . 3 . | 1 . . 5 . . 8 . . .", 0.7f)
            .Melody(Pluck, 1, "12 . 13 12 . | . | 12 . 10 9 .")
            .Melody(
                Reed,
                4,
                "8 - 9 10 - | 6 | 8 - 9 11 - | 6 | 12 - 13 12 - | 9 - - 7 - | 8 - 9 10 - | 11 | 10 - - 8 - | 7 | 8",
                0.8f
            );

    /// <summary>Three nested frames: three figures of three, four and six turn against one another.</summary>
    public static Score SalaIngravida() =>
        new Score("F", Lydian, 76, "I7 I7 II II | vi9 vi9 iii7 iii7 | I7 II vii7 iii7 | vi7 V II II | I9")
            .Raised(1.5f)
            .Chords(WarmPad, .., 0.7f)
            .Chords(Glass, 4.., 0.6f)
            .Figure(Bass, 2.., "1", 0.8f)
            .Figure(Celesta, ..^1, "1 5 3", 0.7f)
            .Figure(Harp, 2..^1, "8 5 10 5")
            .Figure(Pluck, 6..14, "5 8 9 5 8 10", 0.4f)
            .Melody(Flute, 4, "3 6 7 | 8 | 7 5 3 | 5 | 3 5 7 | 9 - 6 | 11 9 7 | 7 | 8 6 3 | 5 7 9 | 6 | 4 | 5");

    /// <summary>The locker room: suiting up, at a steady march, for the great gate.</summary>
    public static Score SalaEva() =>
        new Score("A", Mixolydian, 92, "Isus I | I VII IV I | I VII IV v | vi7 IV I VII | vi7 IV VII VII | I9")
            .Chords(WarmPad, .., 0.9f)
            .Figure(PulseBass, ..^1, "1 . . 1 1 . 5 .", 0.9f)
            .Figure(Bass, ^1.., "1")
            .Figure(Snare, 6..18, ". . x . . o x . | . . x . o o x o", 0.4f)
            .Figure(Pluck, 2..^1, ". 5 8 5 . 5 10 5", 0.55f)
            .Melody(
                Horn,
                2,
                "8 - - 8 12 - - - | 11 - 9 7 | 8 - 11 13 | 12 | 8 - - 8 12 - - - | 14 - 11 9 | 13 - 11 8 | 9"
            )
            .Melody(
                Violins,
                10,
                "10 - - 10 13 - - - | 15 - 13 11 | 12 - 10 8 | 9 | 10 - - 10 13 - - - | 15 - 13 11 | 14 | 11 9 | 12",
                0.8f
            );

    /// <summary>Open space: long lines over a rushing figure, as wide as Saturn.</summary>
    public static Score VueloEspacial() =>
        new Score(
            "C",
            Lydian,
            96,
            "I9 I9 | I II I II | vi7 iii7 V II | I II vii7 iii7 | vi7 V II II | I7 II vi7 II | I9"
        )
            .Chords(Strings, ..)
            .Chords(Choir, 10..18, 0.7f)
            .Figure(Bass, 2.., "1")
            .Figure(Air, .., "x | - | - | .")
            .Figure(Sequencer, ..^1, "1 5 8 10 12 10 8 5 8 10 12 10", 0.7f)
            .Figure(Timpani, 10..19, "x | .", 0.8f)
            .Melody(Horn, 2, "5 - - 8 | 9 | 5 - - 10 | 11 | 10 - 13 - | 12 - - 10 | 9 - 7 - | 9")
            .Melody(Violins, 10, "5 - - 12 | 13 | 14 - 13 11 | 12 | 15 - 13 10 | 14 - 12 9 | 13 | 11")
            .Melody(Bell, 18, "5 - - 8 | 9 | 10 - 8 - | 6 | 5");
}
