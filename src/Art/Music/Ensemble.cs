/*
 * Holds the shared voices that pieces hand to Score's Chords, Figure and Melody. Score takes the
 * pitch from a voice's Octave and scales a random draw for each note by its Spread, then stores
 * the voice in the note for the performance. Many voices are copies of another with some settings
 * replaced, so an edit to one carries on to those derived from it, directly or through a further
 * copy. Static fields are initialised from top to bottom, so a voice must stand below the one it
 * copies.
 */
using Fractura.Art.Music.Synthesis;

namespace Fractura.Art.Music;

/// <summary>The voices that all the music is written for.</summary>
internal static class Ensemble
{
    /// <summary>
    /// The root of the string family: DarkPad, Strings and Choir copy it, and Violins and Cello
    /// follow through Strings. Score.Chords plays its notes at half the level asked for, since
    /// several sound together.
    /// </summary>
    public static readonly Saws WarmPad = new()
    {
        Level = 0.1f,
        Cutoff = 850,
        Attack = 1.1f,
        Release = 1.9f,
        Hall = 0.7f,
    };
    /// <summary>
    /// Keeps WarmPad's slow Attack and Release; the lower Cutoff is what darkens it.
    /// </summary>
    public static readonly Saws DarkPad = WarmPad with { Level = 0.115f, Cutoff = 400, Resonance = 1.5f, Drift = 0.7f };
    public static readonly Saws Strings = WarmPad with { Level = 0.085f, Cutoff = 2300, Attack = 0.7f, Release = 1.4f };
    public static readonly Saws Choir = WarmPad with
    {
        Level = 0.065f,
        Cutoff = 720,
        Resonance = 2.4f,
        Formant = 1150,
        Drift = 0.15f,
        Detune = 0.007f,
        Hall = 1,
    };
    /// <summary>
    /// Shortens the Attack and Release of Strings so that a moving melody stays distinct, but keeps
    /// the Hall of 0.7 that comes from WarmPad.
    /// </summary>
    public static readonly Saws Violins = Strings with
    {
        Level = 0.12f,
        Cutoff = 2800,
        Attack = 0.22f,
        Release = 0.6f,
        Echo = 0.15f,
    };
    /// <summary>
    /// Octave 3 puts semitone 0 at 16.35 * 8, about 131 Hz. Level, Attack, Release and Echo are
    /// those of Violins.
    /// </summary>
    public static readonly Saws Cello = Violins with { Octave = 3, Cutoff = 1200, Detune = 0.0035f };
    public static readonly Saws Horn = new()
    {
        Octave = 3,
        Level = 0.1f,
        Cutoff = 1050,
        Bite = -1.5f,
        Drift = 0.2f,
        Detune = 0.002f,
        Attack = 0.09f,
        Release = 0.45f,
        Hall = 0.8f,
    };
    public static readonly Saws Lead = new()
    {
        Level = 0.11f,
        Cutoff = 2400,
        Bite = 0.8f,
        Resonance = 1.3f,
        Detune = 0.004f,
        Attack = 0.015f,
        Decay = 2.5f,
        Release = 0.25f,
        Echo = 0.4f,
    };
    /// <summary>
    /// Made for quick figures: eight signs to a bar of four beats at tempo 88 last 0.34 seconds
    /// each, so a short Decay and Release keep them apart.
    /// </summary>
    public static readonly Saws Sequencer = new()
    {
        Octave = 3,
        Level = 0.088f,
        Cutoff = 750,
        Bite = 1.9f,
        Resonance = 1.8f,
        Drift = 0.8f,
        Detune = 0.002f,
        Decay = 0.2f,
        Release = 0.12f,
        Spread = 0.4f,
        Echo = 0.4f,
        Hall = 0.25f,
    };
    /// <summary>
    /// Detune is set to 0 outright, which keeps the low notes steady instead of leaving them to the
    /// type's default.
    /// </summary>
    public static readonly Saws PulseBass = new()
    {
        Octave = 2,
        Level = 0.13f,
        Cutoff = 260,
        Bite = 1.8f,
        Resonance = 1.1f,
        Drift = 0.3f,
        Detune = 0,
        Decay = 0.35f,
        Release = 0.06f,
        Hall = 0.05f,
    };

    /// <summary>
    /// Score.Figure folds the chord's root to between -2 and 9 semitones, so at Octave 2 degree 1
    /// lies between about 58 and 110 Hz.
    /// </summary>
    public static readonly Overtones Bass = new()
    {
        Octave = 2,
        Level = 0.07f,
        Waves = [(1, 1), (2, 0.45f), (3, 0.18f), (4, 0.06f)],
        Damping = 0.25f,
        Attack = 0.04f,
        Decay = 5,
        Release = 0.35f,
        Hall = 0.05f,
    };
    /// <summary>
    /// Each pair in Waves is a multiple of the note's pitch and its strength. Multiples that are
    /// not whole give the metallic ring, and 1.003 beats slowly against 1.
    /// </summary>
    public static readonly Overtones Bell = new()
    {
        Level = 0.085f,
        Waves = [(1, 1), (1.003f, 0.3f), (2, 0.45f), (3.01f, 0.22f), (4.17f, 0.16f), (5.43f, 0.1f), (6.8f, 0.06f)],
        Damping = 0.7f,
        Decay = 1.3f,
        Release = 2.5f,
        Spread = 0.25f,
        Echo = 0.35f,
        Hall = 0.7f,
    };
    /// <summary>
    /// Keeps Bell's Echo and Hall, but nearly whole multiples and a higher Damping make it purer
    /// and shorter.
    /// </summary>
    public static readonly Overtones Celesta = Bell with
    {
        Octave = 5,
        Level = 0.07f,
        Waves = [(1, 1), (2, 0.12f), (4, 0.22f), (7.1f, 0.05f)],
        Damping = 2,
        Decay = 0.6f,
        Release = 1.5f,
        Spread = 0.55f,
    };
    /// <summary>
    /// Beats slowly at its low pitch: with semitone 0 at 131 Hz, 1 and 1.007 differ by about 0.9
    /// Hz. Echo has to be set to 0 here, or Bell's 0.35 would carry over.
    /// </summary>
    public static readonly Overtones Gong = Bell with
    {
        Octave = 3,
        Level = 0.07f,
        Waves =
        [
            (0.5f, 0.5f),
            (1, 1),
            (1.007f, 0.5f),
            (1.5f, 0.35f),
            (2, 0.45f),
            (2.76f, 0.25f),
            (4.07f, 0.16f),
            (5.4f, 0.08f),
        ],
        Damping = 0.25f,
        Decay = 2.4f,
        Release = 4,
        Echo = 0,
    };
    /// <summary>
    /// The multiples stretch a little further from whole numbers as they rise, as those of stiff
    /// piano strings do.
    /// </summary>
    public static readonly Overtones Piano = new()
    {
        Level = 0.115f,
        Waves =
        [
            (1, 0.8f),
            (1.0012f, 0.3f),
            (2.001f, 0.5f),
            (3.004f, 0.26f),
            (4.01f, 0.17f),
            (5.02f, 0.09f),
            (6.035f, 0.05f),
            (7.055f, 0.025f),
        ],
        Damping = 0.6f,
        Attack = 0.004f,
        Decay = 1.4f,
        Release = 0.9f,
        Spread = 0.15f,
        Echo = 0.12f,
    };
    public static readonly Overtones LowPiano = Piano with { Octave = 3, Level = 0.07f };
    /// <summary>
    /// Replaces Piano's Waves as a whole, since a list is not merged; Attack and Decay are still
    /// Piano's.
    /// </summary>
    public static readonly Overtones Keys = Piano with
    {
        Level = 0.1f,
        Waves = [(1, 1), (2, 0.3f), (2.004f, 0.12f), (3, 0.1f), (7, 0.05f), (10, 0.04f)],
        Damping = 0.9f,
        Release = 0.4f,
        Spread = 0.3f,
        Echo = 0.25f,
    };
    public static readonly Overtones Harp = new()
    {
        Octave = 3,
        Level = 0.07f,
        Waves = [(1, 1), (2, 0.6f), (3, 0.36f), (4, 0.2f), (5, 0.1f), (6, 0.1f), (7, 0.06f), (9, 0.03f)],
        Damping = 1.5f,
        Decay = 0.7f,
        Release = 1.2f,
        Spread = 0.5f,
        Echo = 0.2f,
    };
    /// <summary>
    /// Sets Octave because Harp's 3 would otherwise carry over. Waves and Spread remain Harp's,
    /// while the much higher Damping shortens the sound.
    /// </summary>
    public static readonly Overtones Pluck = Harp with
    {
        Octave = 4,
        Level = 0.1f,
        Damping = 5,
        Decay = 0.22f,
        Release = 0.4f,
        Echo = 0.45f,
        Hall = 0.35f,
    };
    /// <summary>
    /// Copies a copy: Octave, Release and Hall come from Pluck, and Spread from Harp through it.
    /// </summary>
    public static readonly Overtones Marimba = Pluck with
    {
        Level = 0.12f,
        Waves = [(1, 1), (3.99f, 0.4f), (9.2f, 0.12f)],
        Damping = 7,
        Decay = 0.26f,
        Echo = 0.22f,
    };
    public static readonly Overtones Flute = new()
    {
        Level = 0.075f,
        Waves = [(1, 1), (2, 0.3f), (3, 0.14f), (4, 0.04f), (5, 0.02f)],
        Vibrato = 0.005f,
        Attack = 0.09f,
        Decay = 6,
        Release = 0.3f,
        Echo = 0.25f,
        Hall = 0.6f,
    };
    /// <summary>
    /// Odd multiples dominate, with 2 at a mere 0.06, which gives the hollow tone of a reed beside
    /// the Flute it copies.
    /// </summary>
    public static readonly Overtones Reed = Flute with
    {
        Level = 0.07f,
        Waves = [(1, 1), (2, 0.06f), (3, 0.5f), (5, 0.22f), (7, 0.09f), (9, 0.03f)],
        Vibrato = 0.002f,
        Attack = 0.04f,
        Release = 0.18f,
    };
    /// <summary>
    /// The slow Attack suits held chords. At semitone 0, about 523 Hz, 1 and 1.003 beat some 1.6
    /// times a second, which makes it shimmer.
    /// </summary>
    public static readonly Overtones Glass = new()
    {
        Octave = 5,
        Level = 0.036f,
        Waves = [(1, 1), (1.003f, 0.5f), (2.002f, 0.2f), (3, 0.07f), (4.005f, 0.04f)],
        Attack = 0.7f,
        Release = 1.5f,
        Spread = 0.6f,
        Echo = 0.2f,
        Hall = 1,
    };
    public static readonly Overtones Organ = new()
    {
        Level = 0.045f,
        Waves = [(1, 1), (2.001f, 0.6f), (3, 0.28f), (4.003f, 0.28f), (6, 0.1f), (8.006f, 0.09f)],
        Attack = 0.2f,
        Release = 0.6f,
        Spread = 0.4f,
        Hall = 0.9f,
    };
    /// <summary>
    /// A short note with a strong Echo, so the repeats are heard in the rests that follow it.
    /// </summary>
    public static readonly Overtones Beacon = new()
    {
        Octave = 5,
        Level = 0.045f,
        Waves = [(1, 1), (3, 0.06f)],
        Attack = 0.006f,
        Decay = 0.3f,
        Release = 0.05f,
        Spread = 0.6f,
        Echo = 0.6f,
    };

    public static readonly Drum Kick = new()
    {
        Octave = 2,
        Level = 0.2f,
        Drop = 1.8f,
        Decay = 0.085f,
        Hall = 0.04f,
    };
    /// <summary>
    /// Hits written as "x" or "o" count as degree 1, so Score pitches them to the root of the bar's
    /// chord. Octave 2 comes from Kick.
    /// </summary>
    public static readonly Drum Timpani = Kick with
    {
        Level = 0.16f,
        Drop = 0.5f,
        Decay = 0.4f,
        Release = 1.5f,
        Hall = 0.5f,
    };
    public static readonly Rustle Tick = new()
    {
        Level = 0.12f,
        Hertz = 7500,
        Focus = 1.5f,
        Decay = 0.022f,
        Spread = 0.4f,
        Hall = 0.15f,
    };
    /// <summary>
    /// Keeps Tick's Focus, Spread and Hall; the longer Attack softens the start of each hit.
    /// </summary>
    public static readonly Rustle Shaker = Tick with { Level = 0.14f, Hertz = 5600, Attack = 0.02f, Decay = 0.045f };
    public static readonly Rustle Snare = new()
    {
        Level = 0.36f,
        Hertz = 1900,
        Focus = 0.9f,
        Decay = 0.06f,
        Hall = 0.6f,
    };
    /// <summary>
    /// Swells and fades slowly, so it needs notes held over bars, as in "x | - | - | .", where the
    /// two "-" stretch one hit to three bars.
    /// </summary>
    public static readonly Rustle Air = new()
    {
        Level = 0.022f,
        Hertz = 700,
        Focus = 3,
        Sweep = 1.3f,
        Attack = 3,
        Release = 3,
    };
}
