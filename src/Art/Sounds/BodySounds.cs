/*
 * Builds the clips for steps, voices, balls and growth by layering tones, noise and knocks on a
 * sketch. All is the way in: it pairs a resource path with a clip, which Once or Loop makes from a
 * length in seconds, a level in decibels and a drawing method. Walk calls Loop itself, because the
 * footstep clips share one pattern and differ only in its numbers. The drawing methods keep no
 * state, and they place layers in seconds from the clip's start, so their times must suit the
 * length given in All.
 */
using Fractura.Art.Sounds.Synthesis;
using static Fractura.Art.Sounds.Synthesis.Curve;
using static Fractura.Art.Sounds.Synthesis.Sketch;

namespace Fractura.Art.Sounds;

/// <summary>Footsteps, voices, balls and growing things.</summary>
internal static class BodySounds
{
    // No two steps quite alike, and the left foot a little lower than the right.
    private static readonly float[] StepTunings = [1, 0.91f, 1.04f, 0.94f, 0.99f, 0.89f, 1.02f, 0.93f];

    public static IEnumerable<(string Path, Clip Clip)> All() =>
        [
            (Sfx.PaNormal, Walk(-21, weight: 120, tap: 0.6f, ring: 0.22f, room: 0.25f, decay: 0.6f)),
            (Sfx.PaFuerte, Walk(-19, weight: 92, tap: 0.8f, ring: 0.3f, room: 0.35f, decay: 0.9f)),
            (Sfx.PaSordo, Walk(-22, weight: 105, tap: 0.28f, ring: 0.07f, room: 0.12f, decay: 0.35f)),
            (Sfx.PaLejos, Walk(-22, weight: 135, tap: 0.45f, ring: 0.2f, room: 0.9f, decay: 1.5f)),
            (Sfx.Pasos, Walk(-22, weight: 145, tap: 0.4f, ring: 0.12f, room: 0.15f, decay: 0.35f)),
            (Sfx.Salta, Once(0.8f, -17, Spring)),
            (Sfx.Apoya, Once(0.7f, -16, Landing)),
            (Sfx.Rebote, Once(0.6f, -14, Bounce)),
            (Sfx.Bola1, Loop(2, -19, Rolling)),
            (Sfx.Bola2, Once(1.6f, -15, Pocketing)),
            (Sfx.Grito, Once(3.6f, -23, Scream)),
            (Sfx.Exhalacion, Once(2.8f, -22, Breath)),
            (Sfx.Espectro, Loop(6, -22, Apparition)),
            (Sfx.Planton, Once(10, -17, Growth)),
        ];

    /// <summary>
    /// Eight steps of 0.5 s make a 4 s loop. The number of tunings must stay even, or the lower
    /// foot would fall twice running, or not at all, where the loop restarts. Players reach a run
    /// by raising the pitch, so the spacing has to stay tied to WalkingStepSeconds.
    /// </summary>
    private static Clip Walk(float decibels, float weight, float tap, float ring, float room, float decay) =>
        Loop(
            StepTunings.Length * Sfx.WalkingStepSeconds,
            decibels,
            sketch =>
            {
                for (var step = 0; step < StepTunings.Length; step++)
                {
                    // One tuning scales all the pitches of a step together: with weight 120, the
                    // second step starts at 0.51 s and its thud is at 120 * 0.91 = 109 Hz.
                    var (heel, tuning) = (0.01f + step * Sfx.WalkingStepSeconds, StepTunings[step]);
                    sketch.Thud(heel, 0.13f, weight * tuning, tuning).Click(heel, 1500 * tuning, tap);
                    sketch.Clang(heel, 0.2f, 3.1f * weight * tuning, ring);
                    // The sole's scuff follows the heel by 0.075 s, and a harder tap also changes
                    // its fall: tap 0.6 gives 0.1 + 0.18 = 0.28.
                    sketch.Hiss(heel + 0.075f, 0.06f, 950 * tuning, Fall(0.1f + 0.3f * tap), 1.5f);

                    // The knee's servo, as the other leg swings.
                    sketch.Tone(heel + 0.17f, 0.2f, Glide(620, 900, 700) * tuning, Swell(0.012f), 0.4f);
                }
                sketch.Room(room, decay, 0.2f + 0.3f * decay);
            },
            beat: Sfx.WalkingStepSeconds
        );

    private static void Spring(Sketch sketch) =>
        sketch
            .Thud(0, 0.12f, 190, 0.6f)
            .Tone(0, 0.6f, Glide(260, 620, 820, 900) * Waver(11, 0.07f), Fall(1), 0.3f)
            .Hiss(0, 0.35f, Glide(1200, 4200), Swell(0.12f, 0.3f), 2)
            .Room(0.25f, 0.6f);

    private static void Landing(Sketch sketch) =>
        sketch
            .Thud(0, 0.25f, 88, 1)
            .Thud(0.06f, 0.2f, 104, 0.6f)
            .Click(0, 1100, 0.4f)
            .Crackle(0.01f, 0.3f, 90, 2800, Fall(0.6f))
            .Room(0.2f, 0.5f);

    // The air inside a basketball rings at a few high, unrelated pitches.
    private static void Bounce(Sketch sketch) =>
        sketch
            .Click(0, 1100, 0.6f)
            .Thud(0, 0.16f, 118, 1)
            .Tone(0, 0.3f, 640, Fall(0.16f))
            .Tone(0, 0.24f, 1030, Fall(0.1f))
            .Tone(0, 0.18f, 1390, Fall(0.05f))
            .Room(0.35f, 0.6f);

    /// <summary>
    /// The crackle's 2 s is the length of the loop in All. Change both together, or part of the
    /// loop is left without it.
    /// </summary>
    private static void Rolling(Sketch sketch) =>
        sketch
            .Wash(150, Waver(10, 0.3f), 2.5f)
            .Wash(420, Waver(10, 0.4f) * 0.5f, 4)
            .Wash(1300, 0.1f, 2)
            .Crackle(0, 2, 14, 800, 0.8f);

    private static void Pocketing(Sketch sketch)
    {
        // The gaps shrink from 0.23 to 0.16, 0.11 and 0.07 s while the level drops, as when a ball
        // bounces to rest. The level also sets the fall of the tone, so weaker knocks differ in
        // shape as well as loudness.
        foreach (
            var (at, level) in ((float, float)[])[(0, 1), (0.23f, 0.6f), (0.39f, 0.4f), (0.5f, 0.25f), (0.57f, 0.15f)]
        )
            sketch.Click(at, 2600, level).Tone(at, 0.06f, 1750, Fall(0.5f * level)).Thud(at, 0.2f, 170, level);
        sketch.Hiss(0.5f, 0.8f, Glide(320, 140), Swell(0.12f, 0.2f), 3).Room(0.35f, 0.9f);
    }

    // A voice on "ah": every harmonic as loud as the throat's resonances make it at that moment.
    private static void Scream(Sketch sketch)
    {
        var pitch = Glide(210, 370, 392, 380, 350, 290, 170) * Waver(15, 0.02f) * Waver(71, 0.012f);
        var breath = Hold(1, 0.1f, 0.45f) * Waver(97, 0.25f);
        // Ten harmonics reach 3920 Hz at the pitch's peak of 392 Hz, well past the highest
        // resonance at 2700 Hz. At the closing 170 Hz they stop at 1700 Hz.
        for (var harmonic = 1; harmonic <= 10; harmonic++)
        {
            var hertz = pitch * harmonic;
            // The loudness is worked out from the same moving pitch as the tone, so a harmonic
            // swells as it glides past a resonance. At 392 Hz the third harmonic lies at 1176 Hz,
            // close to the one at 1200.
            sketch.Tone(0, 2.2f, hertz, breath * new Curve(progress => Throat(hertz.At(progress))));
        }
        sketch.Hiss(0, 2.3f, 1200, breath * 0.3f, 4).Hiss(0, 2.3f, 2700, breath * 0.15f, 5).Room(0.7f, 2.2f, 0.9f);

        // The sum isn't held to 1: at 800 Hz the neighbouring resonances add about 0.11 to the
        // full 1.
        static float Throat(float hertz) =>
            0.6f * Near(hertz, 350) + Near(hertz, 800) + 0.7f * Near(hertz, 1200) + 0.3f * Near(hertz, 2700);
        // Gives 1 at the resonance, a half at 130 Hz to either side and a fifth at 260 Hz, but
        // never quite 0.
        static float Near(float hertz, float resonance) => 1 / (1 + MathF.Pow((hertz - resonance) / 130, 2));
    }

    /// <summary>
    /// The higher bands stop sooner, at 1.6 and 1.9 s against 2, so the breath darkens as it ends.
    /// </summary>
    private static void Breath(Sketch sketch) =>
        sketch
            .Hiss(0, 2, Glide(820, 560), Swell(1, 0.15f), 5)
            .Hiss(0, 1.9f, Glide(1350, 1000), Swell(0.7f, 0.15f), 6)
            .Hiss(0, 1.6f, 2700, Swell(0.3f, 0.15f), 4)
            .Room(0.6f, 1.8f, 0.8f);

    private static void Apparition(Sketch sketch) =>
        sketch
            .Hum(146.8f, 0.5f, 0.3f)
            .Hum(207.7f, Waver(1, 0.7f) * 0.35f, 0.2f)
            .Hum(441, Waver(2, -0.8f) * 0.2f)
            .Hum(466, Waver(3, 0.8f) * 0.15f)
            .Wash(Waver(2, 0.25f) * 800, Waver(2, 0.7f) * 0.25f, 8)
            .Room(0.7f, 2.4f, 1);

    /// <summary>
    /// The chimes start 0.7 s apart from 1.5 s, so the ninth comes at 7.1 s and ends by 9.1, inside
    /// the 10 s clip. Notes five to eight repeat the first four an octave higher.
    /// </summary>
    private static void Growth(Sketch sketch) =>
        sketch
            .Hiss(0, 9.4f, Glide(60, 130), Hold(0.7f, 0.15f, 0.3f))
            .Tone(0, 9, Glide(18, 34, 26, 52, 41, 70), Hold(0.3f, 0.1f, 0.3f) * Waver(7, 0.8f), 0.92f)
            .Crackle(0, 9, 45, 1100, Swell(1.2f, 0.4f))
            .Hiss(1, 8.4f, 4200, Swell(0.12f, 0.6f) * Waver(23, 0.4f))
            .Chimes(1.5f, 0.7f, 2, 0.25f, 293.7f, 370, 440, 554.4f, 587.3f, 740, 880, 1108.7f, 1174.7f)
            .Room(0.4f, 2, 0.9f);
}
