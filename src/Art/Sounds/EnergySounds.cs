/*
 * Builds the clips for engines, electricity, beams and weather, most of them loops. All pairs a
 * path with a clip, and the private methods each draw one sound on the sketch that Loop or Once
 * hands them. The steady loops are made of Hum and Wash layers, which take no start or length,
 * while the passing sounds use Tone and Hiss with explicit times. Movement comes from multiplying
 * curves: a Waver or Glide can scale a pitch or a level.
 */
using Fractura.Art.Sounds.Synthesis;
using static Fractura.Art.Sounds.Synthesis.Curve;
using static Fractura.Art.Sounds.Synthesis.Sketch;

namespace Fractura.Art.Sounds;

/// <summary>Hums, jets, beams and wind. Stages bend most of them far in pitch, so each fills a wide spectrum.</summary>
internal static class EnergySounds
{
    /// <summary>
    /// The list is made again at every call, so keep the result rather than calling twice. The
    /// lengths here are repeated inside Mains and Arcing, whose crackles run for 4 and 3 s.
    /// </summary>
    public static IEnumerable<(string Path, Clip Clip)> All() =>
        [
            (Sfx.Flush, Loop(3, -21, Thruster)),
            (Sfx.JetPack, Loop(4, -20, JetPack)),
            (Sfx.LaserZum, Loop(3, -22, Beam)),
            (Sfx.ZumbidoUno, Loop(3, -22, Machinery)),
            (Sfx.Electricidad, Loop(4, -21, Mains)),
            (Sfx.Cortocircuito, Loop(3, -20, Arcing)),
            (Sfx.Agujero, Loop(6, -17, BlackHole)),
            (Sfx.PulsoTeta, Loop(4, -22, CityPulse)),
            (Sfx.Viento, Loop(9, -26, Wind)),
            (Sfx.LaserFin, Once(4, -14, Discharge)),
            (Sfx.Aleja, Once(4, -16, Receding)),
            (Sfx.Cae, Once(4, -16, Falling)),
        ];

    private static void Thruster(Sketch sketch) =>
        sketch.Wash(1500, Waver(37, 0.08f), 0.7f).Wash(4600, 0.35f, 1.2f).Wash(420, 0.6f).Wash(110, 0.55f);

    private static void JetPack(Sketch sketch) =>
        sketch
            .Wash(130, Waver(67, 0.15f))
            .Wash(Waver(3, 0.08f) * 520, 0.8f)
            .Wash(2100, 0.3f, 0.8f)
            .Wash(Waver(2, 0.015f) * 1250, 0.2f, 25)
            .Hum(82, 0.3f, 0.55f);

    /// <summary>
    /// The hums at 110 and 110.7 Hz drift slowly in and out of step, which keeps the steady beam
    /// from sounding frozen.
    /// </summary>
    private static void Beam(Sketch sketch) =>
        sketch
            .Hum(110, 1, 0.72f)
            .Hum(110.7f, 0.4f, 0.78f)
            .Hum(220.3f, Waver(18, 0.3f) * 0.35f, 0.3f)
            .Hum(880, Waver(27, 0.6f) * 0.14f)
            .Wash(2600, 0.035f, 5);

    /// <summary>
    /// The lowest hum and the lower wash share a waver count of 21, so that tone and noise throb at
    /// one rate.
    /// </summary>
    private static void Machinery(Sketch sketch) =>
        sketch
            .Hum(73.3f, Waver(21, 0.15f), 0.72f)
            .Hum(147.3f, 0.45f, 0.35f)
            .Hum(587, Waver(2, 0.4f) * 0.14f, 0.3f)
            .Wash(330, Waver(21, 0.4f) * 0.3f, 1.5f)
            .Wash(1500, 0.05f);

    /// <summary>
    /// The wash wavers 400 times in the 4 s loop, which is 100 times a second and so keeps time
    /// with the 100 Hz hum.
    /// </summary>
    private static void Mains(Sketch sketch) =>
        sketch
            .Hum(50, 0.5f, 0.5f)
            .Hum(100, Waver(3, 0.15f) * 0.7f, 0.8f)
            .Hum(100.5f, 0.2f, 0.86f)
            .Wash(4200, Waver(400, 0.9f) * 0.07f)
            .Crackle(0, 4, 22, 3600, 0.9f);

    private static void Arcing(Sketch sketch)
    {
        // No burst overlaps the next: the first ends at 0.45 s and the second starts at 0.55, and
        // the last ends at 2.85, inside the 3 s loop.
        foreach (
            var (at, seconds) in ((float, float)[])
                [(0, 0.45f), (0.55f, 0.16f), (0.85f, 0.6f), (1.6f, 0.12f), (1.8f, 0.35f), (2.35f, 0.5f)]
        )
        {
            var burst = Hold(1, 0.05f, 0.3f) * Waver(5, 0.4f);
            sketch.Click(at, 3000, 1.2f).Tone(at, seconds, Glide(124, 112), burst * 0.55f, 0.87f);
            // The waver's count grows with the burst so that its rate stays near 120 a second: 0.5
            // s gives 60, and 0.16 s gives 19.2, cut to 19.
            sketch.Hiss(at, seconds, 3400, burst * Waver((int)(seconds * 120), 0.9f) * 0.25f);
        }
        // The hum and crackle run on between the bursts, so the gaps are not silent.
        sketch.Hum(60, 0.2f, 0.7f).Crackle(0, 3, 60, 3200, 1.3f).Room(0.2f, 0.6f);
    }

    private static void BlackHole(Sketch sketch) =>
        sketch
            .Hum(55, 0.7f, 0.5f)
            .Hum(55.5f, 0.4f, 0.6f)
            .Hum(164, Waver(3, 0.5f) * 0.3f, 0.5f)
            .Hum(466, Waver(12, 0.6f) * 0.12f, 0.4f)
            .Wash(90, 0.6f)
            .Wash(Waver(2, 0.4f) * 420, 0.45f, 4)
            .Wash(Waver(3, -0.35f) * 1300, 0.22f, 7)
            .Room(0.5f, 2, 1);

    /// <summary>
    /// Three layers share the count of 16 and beat together, four times a second. The 55 Hz hum
    /// swells on every fourth beat, and the count of 1 changes the top layer just once a loop.
    /// </summary>
    private static void CityPulse(Sketch sketch) =>
        sketch
            .Hum(110, Waver(16, 0.85f), 0.55f)
            .Hum(55, Waver(4, 0.5f) * 0.5f, 0.35f)
            .Hum(330, Waver(16, 0.9f) * Waver(1, 0.6f) * 0.28f)
            .Wash(900, Waver(16, 0.9f) * 0.04f, 4);

    /// <summary>
    /// The counts 2 and 5 have no common factor, so the pitch of the main gust does not repeat
    /// within the 9 s; its level uses 2 and 3 likewise.
    /// </summary>
    private static void Wind(Sketch sketch) =>
        sketch
            .Wash(Waver(2, 0.3f) * Waver(5, 0.12f) * 430, Waver(2, 0.4f) * Waver(3, 0.25f), 1.8f)
            .Wash(Waver(3, 0.2f) * 950, Waver(1, 0.8f) * 0.2f, 12)
            .Wash(140, 0.4f)
            .Wash(4200, Waver(2, 0.7f) * Waver(31, 0.25f) * 0.09f);

    /// <summary>
    /// The second tone keeps about a fifth above the first all the way down: 1660 over 1100 and 83
    /// over 55 are both close to 1.5.
    /// </summary>
    private static void Discharge(Sketch sketch) =>
        sketch
            .Click(0, 1800, 0.7f)
            .Thud(0, 0.9f, 55, 0.8f)
            .Tone(0, 3, Glide(1100, 330, 165, 110, 55), Fall(1), 0.5f)
            .Tone(0, 3, Glide(1660, 500, 249, 166, 83) * Waver(40, 0.02f), Fall(0.5f), 0.3f)
            .Hiss(0, 2.4f, Glide(3600, 300), Fall(0.4f), 3)
            .Room(0.5f, 2.2f, 0.9f);

    /// <summary>
    /// Level falls along with pitch, and the higher layers sink to 0.15 while the low rumble keeps
    /// 0.3, much as distance dulls a sound.
    /// </summary>
    private static void Receding(Sketch sketch) =>
        sketch
            .Hiss(0, 3.6f, Glide(1500, 1100, 520, 300, 180), Swell(1, 0.08f) * Glide(1, 0.15f), 1.3f)
            .Hiss(0, 3.6f, Glide(170, 70), Swell(0.6f, 0.1f) * Glide(1, 0.3f))
            .Tone(0, 3.4f, Glide(420, 300, 190, 150, 130), Swell(0.35f, 0.1f) * Glide(1, 0.15f), 0.45f)
            .Room(0.4f, 1.8f, 0.9f);

    /// <summary>
    /// The tone sinks from 1100 to 130 Hz as the rushing air first climbs to 1700, so falling and
    /// gathering speed are heard at once.
    /// </summary>
    private static void Falling(Sketch sketch) =>
        sketch
            .Tone(0, 3.6f, Glide(1100, 130) * Waver(22, 0.015f), Swell(0.5f, 0.1f), 0.2f)
            .Hiss(0, 3.8f, Glide(500, 1700, 900), Swell(0.7f, 0.45f), 2)
            .Hiss(0, 3.8f, 140, Swell(0.5f, 0.6f))
            .Room(0.5f, 2, 1);
}
