/*
 * Builds the clips for menus, answers, alarms and puzzle pads from a small set of named notes. All
 * lists the fixed sounds by path and then appends the pads, which Pads makes from the scale in
 * PadSemitones. Success mostly rises through the notes of D major, while refusal and error fall or
 * clash. The methods only draw on the sketch passed to them, and where one uses Room, that call
 * comes after its layers.
 */
using Fractura.Art.Sounds.Synthesis;
using static Fractura.Art.Sounds.Synthesis.Curve;
using static Fractura.Art.Sounds.Synthesis.Sketch;

namespace Fractura.Art.Sounds;

/// <summary>Buttons, rewards and signals: glass and soft beeps, tuned around D like the main theme.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Frequencies in hertz, tuned to A4 = 440; an octave up doubles the number. D4 and D7 are also
    /// the roots of the pads, so changing either retunes the pads too.
    /// </summary>
    private const float D3 = 146.83f,
        A3 = 220,
        D4 = 293.66f,
        FSharp4 = 369.99f,
        A4 = 440;
    private const float D5 = 587.33f,
        E5 = 659.26f,
        FSharp5 = 739.99f,
        A5 = 880;
    private const float D6 = 1174.66f,
        E6 = 1318.51f,
        FSharp6 = 1479.98f,
        A6 = 1760,
        D7 = 2349.32f;

    // A pentatonic scale, so that any pattern of pads is a tune.
    private static readonly int[] PadSemitones = [0, 2, 4, 7, 9, 12, 14, 16, 19, 24];

    public static IEnumerable<(string Path, Clip Clip)> All() =>
        [
            (Sfx.PulsaMenu1, Once(0.6f, -17, Opening)),
            (Sfx.PulsaMenu2, Once(0.6f, -17, Accepting)),
            (Sfx.PulsaMenu3, Once(0.45f, -18, Selecting)),
            (Sfx.PulsaMenu4, Once(0.5f, -13, Refusing)),
            (Sfx.PulsaSuelo, Once(0.35f, -23, FloorTap)),
            (Sfx.DesUp, Once(0.4f, -19, RisingBlip)),
            (Sfx.DesDown, Once(0.4f, -19, FallingBlip)),
            (Sfx.Coge, Once(1.3f, -15, PickUp)),
            (Sfx.Bien, Once(1.6f, -15, RightAnswer)),
            (Sfx.Mal, Once(1.1f, -16, WrongAnswer)),
            (Sfx.Subekey, Once(2.6f, -15, RisingKey)),
            (Sfx.Premio, Once(5, -15, Fanfare)),
            (Sfx.Pulso1, Once(0.6f, -19, Warning)),
            (Sfx.Pulso2, Once(0.7f, -20, Ping)),
            (Sfx.Pulso3, Once(0.7f, -18, Message)),
            (Sfx.Pulso4, Once(0.6f, -17, Error)),
            (Sfx.Anuncio, Once(2.4f, -16, LiftChime)),
            (Sfx.Diana, Loop(2, -25, Marker)),
            (Sfx.Latido, Loop(1.5f, -25, LifeSigns)),
            .. Pads(),
        ];

    private static void Opening(Sketch sketch) =>
        sketch
            .Click(0, 3200, 0.3f)
            .Chimes(0, 0.05f, 0.3f, 1, D5, A5)
            .Hiss(0, 0.25f, Glide(900, 4200), Swell(0.07f), 2)
            .Room(0.3f, 0.6f);

    private static void Accepting(Sketch sketch) =>
        sketch.Click(0, 3800, 0.3f).Chime(0, 0.14f, A5, 0.8f).Chime(0.06f, 0.35f, D6, 1).Room(0.3f, 0.6f);

    private static void Selecting(Sketch sketch) =>
        sketch.Click(0, 2600, 0.4f).Chime(0, 0.24f, A5, 1).Chime(0, 0.14f, A4, 0.5f).Room(0.25f, 0.5f);

    /// <summary>
    /// The second beep drops from 311 to 220 Hz, six semitones, an uneasy interval that sets
    /// refusal apart from the rising Accepting.
    /// </summary>
    private static void Refusing(Sketch sketch) =>
        sketch.Click(0, 1400, 0.4f).Beep(0, 0.09f, 311, 1, 0.45f).Beep(0.1f, 0.17f, A3, 1, 0.5f).Room(0.2f, 0.4f);

    private static void FloorTap(Sketch sketch) =>
        sketch
            .Click(0, 2400, 0.2f)
            .Tone(0, 0.14f, Glide(520, 880, 900), Fall(1))
            .Chime(0.03f, 0.12f, A6, 0.15f)
            .Room(0.3f, 0.4f);

    /// <summary>
    /// FallingBlip is this sound with its glides reversed. The two are heard as a pair, so change
    /// them together.
    /// </summary>
    private static void RisingBlip(Sketch sketch) =>
        sketch
            .Click(0, 3000, 0.3f)
            .Tone(0, 0.16f, Glide(A4, D6), Swell(1, 0.3f), 0.22f)
            .Hiss(0, 0.18f, Glide(1200, 5000), Swell(0.15f), 2)
            .Room(0.25f, 0.4f);

    private static void FallingBlip(Sketch sketch) =>
        sketch
            .Click(0, 3000, 0.3f)
            .Tone(0, 0.16f, Glide(D6, A4), Swell(1, 0.2f), 0.22f)
            .Hiss(0, 0.18f, Glide(5000, 1200), Swell(0.15f, 0.2f), 2)
            .Room(0.25f, 0.4f);

    private static void PickUp(Sketch sketch) =>
        sketch
            .Hiss(0, 0.25f, Glide(800, 6000), Swell(0.12f), 2)
            .Chimes(0, 0.06f, 0.7f, 1, D5, A5, D6, FSharp6)
            .Room(0.45f, 1.2f, 0.7f);

    private static void RightAnswer(Sketch sketch) =>
        sketch
            .Chimes(0, 0.11f, 0.9f, 1, D5, FSharp5, A5, D6)
            .Tone(0, 1.1f, D4, Swell(0.3f, 0.3f), 0.3f)
            .Room(0.4f, 1.3f, 0.7f);

    /// <summary>
    /// Each beep is doubled by another about a semitone away, 233 with 247 and 165 with 175, so
    /// that they grate. The second pair is lower and sags further.
    /// </summary>
    private static void WrongAnswer(Sketch sketch) =>
        sketch
            .Beep(0, 0.2f, 233, 1, 0.55f)
            .Beep(0, 0.2f, 247, 0.6f, 0.5f)
            .Beep(0.24f, 0.5f, Glide(165, 150), 1, 0.6f)
            .Beep(0.24f, 0.5f, Glide(175, 156), 0.6f, 0.5f)
            .Room(0.25f, 0.7f);

    /// <summary>
    /// Nine notes 0.1 s apart put the last at 0.8 s, ringing until 1.7, while the noise and low
    /// tone climb beneath them for 1.6 s.
    /// </summary>
    private static void RisingKey(Sketch sketch) =>
        sketch
            .Chimes(0, 0.1f, 0.9f, 0.8f, D4, A4, D5, E5, A5, D6, E6, A6, D7)
            .Hiss(0, 1.6f, Glide(400, 7000), Swell(0.15f, 0.6f), 3)
            .Tone(0, 1.6f, Glide(D3, D4), Swell(0.35f), 0.4f)
            .Room(0.6f, 1.8f, 0.8f);

    // Each pulse ends in its own pause: it is a beep when played once, and an alarm when looped.
    private static void Warning(Sketch sketch) =>
        sketch.Beep(0, 0.16f, A5, 1).Beep(0, 0.16f, A4, 0.4f).Room(0.3f, 0.5f);

    private static void Ping(Sketch sketch) =>
        sketch.Tone(0, 0.4f, D6, Fall(1), 0.08f).Tone(0, 0.15f, D5, Fall(0.4f)).Room(0.5f, 0.7f);

    private static void Message(Sketch sketch) =>
        sketch.Beep(0, 0.1f, E5, 1).Beep(0.12f, 0.22f, 987.8f, 1).Room(0.3f, 0.5f);

    /// <summary>
    /// Both beeps slide down by about two semitones, from 466 to 415 and from 330 to 293.66 Hz.
    /// </summary>
    private static void Error(Sketch sketch) =>
        sketch.Beep(0, 0.3f, Glide(466, 415), 1, 0.5f).Beep(0, 0.3f, Glide(330, D4), 0.7f, 0.45f).Room(0.25f, 0.5f);

    /// <summary>
    /// The second set has the same timing an octave lower and quieter, which gives body to the two
    /// notes. Keep its start and gap equal to the first's.
    /// </summary>
    private static void LiftChime(Sketch sketch) =>
        sketch.Chimes(0, 0.42f, 1.6f, 1, FSharp5, D5).Chimes(0, 0.42f, 1.2f, 0.3f, FSharp4, D4).Room(0.5f, 1.6f, 0.8f);

    /// <summary>
    /// The two chimes fall at 0 and 1 s of a 2 s loop, so they stay evenly spaced when it restarts.
    /// Another loop length would make them limp.
    /// </summary>
    private static void Marker(Sketch sketch) =>
        sketch
            .Hum(D4, Waver(2, 0.6f) * 0.5f, 0.2f)
            .Hum(A4, Waver(4, 0.5f) * 0.3f)
            .Chimes(0, 1, 0.7f, 0.6f, D6, D6)
            .Room(0.4f, 0.9f);

    /// <summary>
    /// One beep and one double heartbeat fill the 1.5 s loop, so its length sets the pulse: 40
    /// beats a minute at pitch 1.
    /// </summary>
    private static void LifeSigns(Sketch sketch) =>
        sketch
            .Beep(0, 0.11f, 987.8f, 1, 0.05f)
            .Thud(0.02f, 0.2f, 62, 0.7f)
            .Thud(0.3f, 0.2f, 55, 0.5f)
            .Wash(500, 0.03f)
            .Room(0.3f, 0.9f);

    // The main theme's first phrase, quick and in the major, and an answer that leads back to it when it is looped.
    private static void Fanfare(Sketch sketch)
    {
        // The tune keeps to steps of 0.18 s: A4, D5 and E5 at 0, 0.18 and 0.36, then F sharp at
        // 0.54, D5 at 0.9 and A5 at 1.08. The run at 1.62 moves in half steps.
        sketch.Chimes(0, 0.18f, 1, 0.8f, A4, D5, E5).Chime(0.54f, 1.4f, FSharp5, 1).Chime(0.9f, 1, D5, 0.7f);
        sketch.Chime(1.08f, 1.8f, A5, 1).Chimes(1.62f, 0.09f, 2.2f, 0.5f, D6, FSharp6, A6, D7);
        // The answer begins on the sixteenth step, 2.88 s, and moves in double steps, so its last
        // note starts at 3.96 s.
        sketch.Chimes(2.88f, 0.36f, 1, 0.45f, FSharp5, E5, D5, E5).Thud(2.88f, 0.7f, A3 / 2, 0.25f);
        foreach (var note in (float[])[D3, A3, D4, FSharp4, A4])
        {
            // Each note of the D major chord sounds twice, a little flat and a little sharp. A4
            // becomes 438.7 and 441.8 Hz, which beat about three times a second and make the chord
            // shimmer.
            sketch.Tone(0, 4.9f, note * 0.997f, Swell(0.09f, 0.35f), 0.45f);
            sketch.Tone(0, 4.9f, note * 1.004f, Swell(0.07f, 0.4f), 0.45f);
        }
        sketch.Thud(1.08f, 0.9f, D3 / 2, 0.5f).Hiss(0.4f, 2.6f, 7000, Swell(0.03f, 0.3f)).Room(0.5f, 2.2f, 0.9f);
    }

    /// <summary>
    /// The index counts from 0 but the paths from 1, so the first entry becomes Tono1. The lambda
    /// holds its own entry's semitones, and another entry in the scale adds another path.
    /// </summary>
    private static IEnumerable<(string, Clip)> Pads() =>
        PadSemitones.Select((semitones, index) => (Sfx.Tono(index + 1), Once(0.6f, -17, s => Pad(s, semitones))));

    // Steady, with a shimmer high above it: slowed right down and looped, the tone also serves as an engine's drone.
    private static void Pad(Sketch sketch, int semitones)
    {
        // Twelve semitones double the pitch: 7 gives 293.66 * 1.498 = 440 Hz. The divisor has to
        // be a float, as whole-number division would turn 7 / 12 into 0.
        var (hertz, level) = (D4 * MathF.Pow(2, semitones / 12f), Hold(1, 0.02f, 0.5f));
        // The remainder keeps the shimmer within one octave above D7 however high the pad, so pads
        // at 0, 12 and 24 share it. The factor 2.005 sets the overtone slightly off the chime's
        // exact octave, which makes it move.
        sketch
            .Tone(0, 0.55f, hertz, level, 0.42f)
            .Tone(0, 0.55f, 2.005f * hertz, level * 0.25f, 0.2f)
            .Tone(0, 0.55f, D7 * MathF.Pow(2, semitones % 12 / 12f), level * 0.14f)
            .Chime(0, 0.3f, 2 * hertz, 0.4f)
            .Room(0.2f, 0.4f);
    }
}
