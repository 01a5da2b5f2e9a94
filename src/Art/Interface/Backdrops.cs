/*
 * Paints a night scene in code, once, when the class is first initialised, and keeps the texture
 * for later use. Layers go from back to front: sky, stars, ringed planet, then sun. Both random
 * sequences have fixed seeds, so the picture comes out the same each time.
 */
using static Fractura.Art.Interface.Pen;

namespace Fractura.Art.Interface;

/// <summary>Pictures that fill the screen behind a page. Show them in an image that crops.</summary>
public static class Backdrops
{
    private const float PlanetX = 1330;
    private const float PlanetY = 770;

    /// <summary>Stars over the night side of a ringed planet, with the sun about to rise.</summary>
    public static Texture RingedNight { get; } = Paint(1600, 900, 1, PaintRingedNight);

    private static void PaintRingedNight(Pen pen)
    {
        pen.Fill("M0 0h1600v900H0z", 0xFF02040A, 0xFF050B18, 0xFF0A1830);
        pen.FillOutward(Circle(180, 60, 620), 0x2E5A30B0, 0x105A30B0, 0x005A30B0);
        PaintStars(pen);

        pen.Turned(-16, PlanetX, PlanetY, PaintPlanet);

        // The offset (122, -146) is about 190 long, the planet's radius, so the sun sits right on
        // its edge.
        const float SunX = PlanetX + 122;
        const float SunY = PlanetY - 146;
        pen.FillOutward(Circle(SunX, SunY, 240), 0x70FFE0B0, 0x1CFFD0A0, 0x08FFD0A0, 0x00FFD0A0);
        pen.Haze(Ellipse(SunX, SunY, 120, 1.2f), 1.5f, 0x90FFF0DC);
        pen.Haze(Circle(SunX, SunY, 9), 5, 0xFFFFFFFF);
    }

    private static void PaintPlanet(Pen pen)
    {
        var planet = Circle(PlanetX, PlanetY, 190);
        // The whole rings go first so that the disc hides their far half; the near half is redrawn
        // inside the disc only, or its faint lines would double up outside.
        PaintRings(pen);
        pen.Haze(Circle(PlanetX + 8, PlanetY - 6, 188), 14, 0x905AA8F0);
        pen.Fill(planet, 0xFF101A2C, 0xFF050912, 0xFF02040A);
        pen.Clipped(
            planet,
            inside =>
            {
                for (var band = 0; band < 12; band++)
                    inside.Line(
                        $"M{PlanetX - 200} {PlanetY - 205 + band * 24}q200 60 400 0",
                        5 + band * 7 % 11,
                        0x0CD8D0C0,
                        3
                    );
                // Being off centre, this circle crosses the disc only on the sun's side, leaving a
                // lit crescent.
                inside.Line(Circle(PlanetX - 34, PlanetY + 22, 222), 34, 0xB0F0C080, 16);
                inside.Line(Circle(PlanetX - 9, PlanetY + 6, 200), 4, 0xFFFFF0D8, 2);
                // The near half of the rings passes in front.
                inside.Clipped($"M0 {PlanetY}h2000v400H0z", PaintRings);
            }
        );
    }

    private static void PaintStars(Pen pen)
    {
        var dice = new Dice(2068);
        for (var star = 0; star < 700; star++)
        {
            // The fifth power keeps most stars small: 0.5 becomes 0.03.
            var size = MathF.Pow(dice.Next(), 5);
            var tint = dice.Chance(0.2f) ? 0xFFE0C0u : 0xC8E0FFu;
            var alpha = (uint)(dice.Between(40, 130) + 120 * size);
            pen.Fill(Circle(dice.Between(0, 1600), dice.Between(0, 900), 0.6f + 1.1f * size), alpha << 24 | tint);
        }
    }

    private static void PaintRings(Pen pen)
    {
        // The fixed seed makes both passes over the rings match line for line.
        var dice = new Dice(6);
        for (var radius = 245f; radius < 500; radius += 2.5f)
        {
            var inGap = radius is > 400 and < 418 or > 478 and < 484;
            // Drawn even in a gap, so moving a gap leaves the other rings' brightness unchanged.
            var alpha = (uint)(dice.Between(14, 60) * Maths.Smooth(0.25f, 1, (radius - 245) / 90));
            if (!inGap)
                pen.Line(Ellipse(PlanetX, PlanetY, radius, radius * 0.17f), 1.1f, alpha << 24 | 0xD8D4CC);
        }
    }
}
