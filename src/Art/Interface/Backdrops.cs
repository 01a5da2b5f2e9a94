using static Fractura.Art.Interface.Pen;

namespace Fractura.Art.Interface;

/// <summary>Pictures that fill the screen behind a page. Show them in an image that crops.</summary>
public static class Backdrops
{
    /// <summary>Stars over the night side of a ringed planet, with the sun about to rise.</summary>
    public static Texture RingedNight { get; } = Paint(1600, 900, 1, PaintRingedNight);

    private static void PaintRingedNight(Pen pen)
    {
        pen.Fill("M0 0h1600v900H0z", 0xFF02040A, 0xFF050B18, 0xFF0A1830);
        pen.FillOutward(Circle(180, 60, 620), 0x2E5A30B0, 0x105A30B0, 0x005A30B0);
        PaintStars(pen);

        pen.Turned(
            -13,
            1250,
            1010,
            tilted =>
            {
                var planet = Circle(1250, 1010, 420);
                PaintRings(tilted);
                tilted.Haze(Circle(1258, 1002, 424), 22, 0x905AA8F0);
                tilted.Fill(planet, 0xFF0A1424, 0xFF02040A, 0xFF02040A);
                tilted.Clipped(
                    planet,
                    inside =>
                    {
                        for (var band = 0; band < 9; band++)
                            inside.Line($"M820 {590 + band * 34}q430 90 860 0", 9 + band * 7 % 13, 0x0CB8D0F0, 4);
                        inside.Line(Circle(1222, 1042, 468), 34, 0x90F0C890, 20);
                        inside.Line(Circle(1240, 1022, 437), 5, 0xFFFFF0D8, 2.5f);
                    }
                );
            }
        );

        pen.FillOutward(Circle(1452, 640, 260), 0x60FFE0B0, 0x18FFD0A0, 0x06FFD0A0, 0x00FFD0A0);
        pen.Haze(Ellipse(1452, 640, 150, 1.5f), 2, 0xB0FFF0DC);
        pen.Haze(Circle(1452, 640, 9), 6, 0xFFFFFFFF);
    }

    private static void PaintStars(Pen pen)
    {
        var dice = new Dice(2068);
        for (var star = 0; star < 700; star++)
        {
            var size = MathF.Pow(dice.Next(), 5);
            var tint = dice.Chance(0.2f) ? 0xFFE0C0u : 0xC8E0FFu;
            var alpha = (uint)(dice.Between(40, 130) + 120 * size);
            pen.Fill(Circle(dice.Between(0, 1600), dice.Between(0, 900), 0.6f + 1.1f * size), alpha << 24 | tint);
        }
    }

    private static void PaintRings(Pen pen)
    {
        var dice = new Dice(6);
        for (var radius = 560f; radius < 1240; radius += 5)
        {
            var inGap = radius is > 960 and < 1005 or > 1170 and < 1182;
            var alpha = (uint)(dice.Between(10, 46) * Maths.Smooth(0.2f, 1, (radius - 560) / 250));
            if (!inGap)
                pen.Line(Ellipse(1250, 1010, radius, radius * 0.235f), 2, alpha << 24 | 0xB4CCEC);
        }
    }
}
