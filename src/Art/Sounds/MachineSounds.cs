/*
 * Builds the clips for doors, locks, couplings and broken machinery. All pairs a path with a
 * one-shot clip, and the methods it names draw the blows, motors and escaping gas on a sketch. A
 * blow is usually a Click, a Thud and a Clang at one moment: the contact, the weight and the
 * ringing metal. Where parts strike in turn, a loop works out the times and pitches. Door motors
 * and the thud of arrival are separate clips, so that the player can choose the moment of the
 * thud.
 */
using Fractura.Art.Sounds.Synthesis;
using static Fractura.Art.Sounds.Synthesis.Curve;
using static Fractura.Art.Sounds.Synthesis.Sketch;

namespace Fractura.Art.Sounds;

/// <summary>Doors, lifts, latches and blows on metal.</summary>
internal static class MachineSounds
{
    // A door's motor runs for longer than any door moves: the thud of its arrival cuts it short.
    private const float MotorSeconds = 5;

    public static IEnumerable<(string Path, Clip Clip)> All() =>
        [
            (Sfx.AbrePuerta01, Once(MotorSeconds, -17, DoorOpening)),
            (Sfx.CierraPuerta01, Once(MotorSeconds, -17, DoorClosing)),
            (Sfx.CierraPuerta02, Once(MotorSeconds, -17, HeavyHatch)),
            (Sfx.GolpePuerta, Once(1.2f, -14, DoorThud)),
            (Sfx.AbreClave, Once(2.6f, -15, Unlocking)),
            (Sfx.Acople, Once(3.8f, -12, Docking)),
            (Sfx.MetalBotas, Once(1.8f, -13, MagneticClamp)),
            (Sfx.MetalVentilador, Once(3.5f, -14, BreakingFan)),
            (Sfx.Chasquido, Once(1.2f, -15, Snap)),
            (Sfx.Coloca, Once(0.9f, -16, SeatingAPart)),
        ];

    /// <summary>
    /// The motor spins up from 62 to 106 Hz and ends at 4.78 s, just inside MotorSeconds;
    /// shortening that constant means shortening the motors as well. DoorClosing runs the other
    /// way, sinking from 112 to 60 Hz.
    /// </summary>
    private static void DoorOpening(Sketch sketch) =>
        sketch
            .Click(0, 1800, 1)
            .Thud(0, 0.18f, 120, 0.8f)
            .Clang(0.01f, 0.25f, 610, 0.2f)
            .Hiss(0.03f, 1, Glide(5200, 2200), Fall(0.7f))
            .Motor(0.08f, 4.7f, Glide(62, 98, 104, 106, 106, 104, 100, 76), Hold(0.5f, 0.07f, 0.35f))
            .Room(0.3f, 0.9f);

    private static void DoorClosing(Sketch sketch) =>
        sketch
            .Click(0, 1400, 0.8f)
            .Thud(0, 0.16f, 105, 0.7f)
            .Hiss(0.02f, 0.7f, Glide(2000, 3800), Swell(0.25f, 0.2f))
            .Motor(0.05f, 4.7f, Glide(112, 94, 88, 86, 84, 82, 78, 60), Hold(0.5f, 0.05f, 0.35f))
            .Room(0.3f, 0.9f);

    // Mostly heard slowed down, as a lift, so it keeps plenty of high detail.
    private static void HeavyHatch(Sketch sketch) =>
        sketch
            .Click(0, 2600, 0.9f)
            .Clang(0, 0.4f, 420, 0.35f)
            .Thud(0, 0.2f, 140, 0.7f)
            .Motor(0.03f, 4.7f, Glide(120, 164, 170, 170, 168, 166, 160, 120), Hold(0.5f, 0.04f, 0.3f))
            .Hiss(0, 4.6f, 2600, Hold(0.12f, 0.05f, 0.4f) * Waver(41, 0.7f), 2)
            .Room(0.3f, 0.8f);

    /// <summary>
    /// The later click and hiss, at 0.07 and 0.06 s, let the latch and seal follow the blow instead
    /// of merging with it.
    /// </summary>
    private static void DoorThud(Sketch sketch) =>
        sketch
            .Click(0, 1300, 0.9f)
            .Thud(0, 0.4f, 72, 1)
            .Clang(0.002f, 0.7f, 183, 0.6f)
            .Click(0.07f, 2300, 0.25f)
            .Hiss(0.06f, 0.5f, Glide(3600, 2400), Swell(0.035f, 0.15f))
            .Room(0.35f, 1);

    private static void Unlocking(Sketch sketch)
    {
        // The bolts strike at 0, 0.13 and 0.26 s, and their ring climbs through 520, 610 and 700
        // Hz. The heavy thud at 0.42 s must stay after the last of them.
        for (var bolt = 0; bolt < 3; bolt++)
            sketch.Click(bolt * 0.13f, 2200, 0.8f).Clang(bolt * 0.13f, 0.2f, 520 + 90 * bolt, 0.3f);
        sketch
            .Thud(0.42f, 0.4f, 85, 1)
            .Hiss(0.45f, 1.1f, Glide(4800, 1800), Fall(0.35f))
            .Chimes(0.55f, 0.12f, 1.2f, 0.5f, 587.3f, 880, 1174.7f)
            .Room(0.4f, 1.4f, 0.7f);
    }

    private static void Docking(Sketch sketch)
    {
        sketch.Click(0, 900, 0.8f).Thud(0, 1.1f, 52, 1).Clang(0, 1.8f, 117, 0.4f);
        for (var clamp = 0; clamp < 3; clamp++)
        {
            // The clamps close at 0.7, 1.02 and 1.34 s, once the hull's first blow has had time to
            // ring.
            var at = 0.7f + clamp * 0.32f;
            // The motor starts 0.22 s before its clamp and runs for 0.24, so it overlaps the blow
            // slightly and leaves no gap. The first clamp must therefore come no earlier than 0.22
            // s, or its motor would start before the clip.
            sketch.Motor(at - 0.22f, 0.24f, Glide(130, 190), Swell(0.13f));
            sketch.Click(at, 2000, 0.6f).Thud(at, 0.2f, 100, 0.5f).Clang(at, 0.45f, 330 + 35 * clamp, 0.22f);
        }
        sketch.Hiss(1.6f, 1.8f, Glide(4200, 1300), Swell(0.14f, 0.1f)).Room(0.4f, 1.8f, 0.8f);
    }

    /// <summary>
    /// The second clamp, at 0.15 s, is lower and longer than the first, 64 Hz against 80, so the
    /// pair ends on the heavier blow.
    /// </summary>
    private static void MagneticClamp(Sketch sketch) =>
        sketch
            .Click(0, 2800, 1)
            .Thud(0, 0.35f, 80, 0.9f)
            .Clang(0, 1, 296, 0.45f)
            .Click(0.15f, 2200, 0.8f)
            .Thud(0.15f, 0.5f, 64, 1)
            .Clang(0.15f, 1.3f, 247, 0.45f)
            .Tone(0.15f, 0.9f, 100, Fall(0.25f), 0.7f)
            .Room(0.4f, 1.4f, 0.6f);

    private static void BreakingFan(Sketch sketch)
    {
        sketch.Thud(0, 0.7f, 60, 1).Hiss(0, 2.2f, Glide(1900, 1500, 700) * Waver(19, 0.05f), Fall(0.5f), 14);

        // The blades strike the housing ever more slowly and weakly.
        var at = 0f;
        // The count goes up before the gap is added, so the first gap is 0.05 + 0.022 = 0.072 s
        // and the last 0.292. The twelfth blow falls at about 2 s, which leaves its clang room
        // within the 3.5 s clip.
        for (var blow = 0; blow < 12; blow++, at += 0.05f + 0.022f * blow)
        {
            // Dividing by 13 keeps the twelfth blow audible, at 1 - 11 / 13 = 0.15.
            var level = 1 - blow / 13f;
            // The remainder is taken before the sum, so the pitches jump about between 205 and 284
            // Hz, as 205, 242, 279, 226, and no two blows match.
            sketch.Click(at, 1700, 0.8f * level).Clang(at, 0.6f, 205 + blow * 37 % 90, 0.4f * level);
        }
        sketch.Room(0.4f, 1.5f, 0.7f);
    }

    private static void Snap(Sketch sketch) =>
        sketch
            .Click(0, 3400, 1)
            .Hiss(0, 0.14f, Glide(3000, 700), Fall(0.9f))
            .Thud(0, 0.2f, 130, 0.9f)
            .Tone(0.01f, 0.4f, 120, Fall(0.4f), 0.8f)
            .Crackle(0.02f, 0.6f, 70, 3000, Fall(1.2f))
            .Room(0.35f, 0.9f);

    /// <summary>
    /// The part slides for 0.1 s and strikes at 0.08, so the slide runs into the blow. The chime
    /// waits until 0.2 s to be heard apart from it, as a sign of success.
    /// </summary>
    private static void SeatingAPart(Sketch sketch) =>
        sketch
            .Hiss(0, 0.1f, Glide(900, 2000), Swell(0.15f), 2)
            .Click(0.08f, 2500, 0.8f)
            .Thud(0.08f, 0.18f, 150, 1)
            .Clang(0.08f, 0.2f, 780, 0.2f)
            .Chime(0.2f, 0.5f, 880, 0.35f)
            .Room(0.3f, 0.7f);
}
