/*
 * Makes the materials of the city and paints or computes their pictures in code. The static
 * textures are made once and reused, and Line, Facades and Hoardings are shared materials, whereas
 * Plaza, Way, Garden, Tunnel, Rainbow and Water are methods that callers ask for a material. Floor
 * is the common base of the walkable looks, and Facade that of the walls. The pictures are mostly
 * grey, so that a tint or emission colour can be laid over them.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.NeonCity;

/// <summary>The city's materials. Nearly all of them shine by themselves, and take their colour from the shape.</summary>
public static class CityLooks
{
    public static readonly Material Line = new Material { Unlit = true, Glow = 2.7f }.Shared();

    /// <summary>The towers' walls: offices, bands and circuits.</summary>
    public static readonly Material[] Facades = [Facade(Offices), Facade(Bands), Facade(Circuits)];

    private static readonly Texture Dial = Texture.Paint(512, 512, PaintDial, repeats: false);
    private static readonly Texture Lane = Texture.Paint(256, 256, PaintLane);
    private static readonly Texture Lattice = Texture.Paint(256, 256, PaintLattice);

    /// <summary>
    /// Eighteen lanes of streaks, each shifted by 0.37 of a streak from the last so that they don't
    /// line up. Across a lane only the middle lights up, and along it the cube makes a long faint
    /// tail with a bright head: in mid-lane a tail of 0.9 gives 0.16 + 0.84 * 0.729, about 0.77.
    /// </summary>
    private static readonly Texture Streaks = Texture.Compute(
        128,
        128,
        (u, v) =>
        {
            var (lane, across) = (MathF.Floor(u * 18), Maths.PingPong(u * 18, 0.5f));
            var tail = Maths.Repeat(v * 2 + lane * 0.37f, 1);
            return Color.Grey(0.16f + 0.84f * Maths.Fraction(0.36f, 0.46f, across) * tail * tail * tail);
        }
    );

    /// <summary>
    /// PingPong delays the ramp equally on both sides of u = 0.5, which bends the waves into
    /// chevrons whose left and right edges match.
    /// </summary>
    private static readonly Texture Waves = Texture.Compute(
        64,
        64,
        (u, v) => Color.Grey(0.25f + 0.75f * MathF.Pow(Maths.Repeat(v + Maths.PingPong(u, 0.5f), 1), 2))
    );

    /// <summary>Four hoardings, side by side.</summary>
    public static readonly Material Hoardings = new Material
    {
        Unlit = true,
        Glow = 2.6f,
        Map = Texture.Paint(512, 384, PaintHoardings),
    }.Shared();

    public static Material Plaza(Color color) => Floor(Dial, color);

    public static Material Way(Color color) => Floor(Lane, color);

    public static Material Garden() =>
        Floor(Lattice, Hues.Aqua) with
        {
            Color = Color.Hex(0x14303A),
            Tiling = new(0.6f),
        };

    public static Material Tunnel() => Looks.Luminous(Streaks, 1.3f);

    public static Material Rainbow() =>
        Floor(Lane, Color.Red) with
        {
            Color = Color.Red,
            Map = Waves,
            DetailMap = Waves,
            DetailTiling = new(1, 0.5f),
        };

    public static Material Water() =>
        Surface.Water with
        {
            Color = Color.Hex(0x050818, 0.86f),
            Mirror = 1.25f,
            Ripples = 0.55f,
            Order = -1,
        };

    /// <summary>
    /// The lines go into the emission map, so they shine in the given colour while the slab itself
    /// keeps its dark one.
    /// </summary>
    private static Material Floor(Texture lines, Color color) =>
        new()
        {
            Color = Color.Hex(0x28304A),
            EmissionMap = lines,
            Emission = color,
            Glow = 2.1f,
            Gloss = 0.25f,
        };

    /// <summary>
    /// Each wall gets its own dice with a fixed seed, so its picture is the same in every run and
    /// doesn't depend on what the other walls draw.
    /// </summary>
    private static Material Facade(Action<SKCanvas, Dice> paint) =>
        new Material
        {
            Unlit = true,
            Glow = 3.2f,
            Tiling = new(1 / 32f),
            Map = Texture.Paint(
                512,
                512,
                canvas =>
                {
                    canvas.Clear(Color.Grey(0.075f));
                    paint(canvas, new Dice(24));
                }
            ),
        }.Shared();

    private static void Offices(SKCanvas canvas, Dice dice)
    {
        for (var y = 0; y < 512; y += 16)
        {
            // A whole storey is either busy or nearly dark, which looks more like offices than an
            // even scatter; about 38 windows in 100 end up lit.
            var busy = dice.Chance(0.45f) ? 0.7f : 0.12f;
            for (var x = 0; x < 512; x += 12)
                canvas.Box(x + 2, y + 4, 7, 6, Color.Grey(dice.Chance(busy) ? dice.Between(0.4f, 1) : 0.14f));
        }
    }

    private static void Bands(SKCanvas canvas, Dice dice)
    {
        for (var y = 0; y < 512; y += 16)
        {
            canvas.Box(0, y, 512, 5, Color.Grey(0.13f));
            // A start left of zero lets a dash run in over the picture's edge.
            for (var x = dice.Between(-60, 200); x < 512; x += dice.Between(60, 190))
                canvas.Box(x, y, dice.Between(16, 90), 4, Color.Grey(dice.Between(0.3f, 0.95f)));
        }
    }

    private static void Circuits(SKCanvas canvas, Dice dice)
    {
        for (var x = 10; x < 512; x += 22)
        {
            canvas.Box(x - 8, 0, 5, 512, Color.Grey(0.12f));
            var (top, color) = (dice.Between(10, 250), Color.Grey(dice.Between(0.3f, 0.9f)));
            // The ranges keep the trace going downwards and inside the picture: the bend ends at
            // most 122 below the top, the foot is at least 140 below it, and the lowest foot is
            // 250 + 250 = 500.
            var (bend, foot) = (top + dice.Between(30, 110), top + dice.Between(140, 250));
            canvas.Lines([new(x, top), new(x, bend), new(x + 10, bend + 12), new(x + 10, foot)], color, 2.5f);
            canvas.Circle(x, top - 4, 4, color, line: 2.5f);
        }
    }

    private static void PaintHoardings(SKCanvas canvas)
    {
        canvas.Clear(Color.Grey(0.14f));
        for (var x = 0; x < 512; x += 128)
            canvas.Box(x + 5, 5, 118, 374, Color.White, radius: 10, line: 5);
        foreach (var (index, letter) in "CRONOS".Index())
            canvas.Words($"{letter}", 64, 46 + index * 58, 62, Color.White, SKTextAlign.Center);
        // One loop fills two boards: arrows on the second, and on the third rings that shrink from
        // 46 to 11 as they sink ever faster.
        for (var row = 0; row < 6; row++)
        {
            var y = 36 + row * 54;
            canvas.Lines([new(152, y + 36), new(192, y), new(232, y + 36)], Color.Grey(1 - row * 0.12f), 14);
            canvas.Circle(320, 90 + row * row * 7.5f, 46 - row * 7, Color.Grey(1 - row * 0.08f), line: 6);
        }
        // Two sine waves half a turn apart make a double helix of about two turns; the dimmer
        // strand comes second and so covers the first where they cross.
        foreach (var phase in (int[])[0, 180])
            canvas.Lines(
                Enumerable
                    .Range(0, 66)
                    .Select(step => new Vector2(448 + 38 * Maths.Sin(step * 11 + phase), 28 + step * 5)),
                Color.Grey(1 - phase / 500f),
                7
            );
    }

    private static void PaintDial(SKCanvas canvas)
    {
        canvas.Clear(Color.Grey(0.1f));
        // From here on the dial is drawn on a grid of 1024 with its centre at 512.
        canvas.Scale(0.5f);
        for (var radius = 352; radius <= 520; radius += 8)
            canvas.Circle(512, 512, radius, Color.Grey(0.1f + 0.24f * MathF.Pow((radius - 300) / 212f, 3)), line: 12);
        canvas.Circle(512, 512, 430, Color.Grey(0.6f), line: 4);
        canvas.Circle(512, 512, 250, Color.Grey(0.35f), line: 3);
        canvas.Circle(512, 512, 100, Color.Grey(0.75f), line: 6);
        // A tick is an arc of one degree whose line width gives its length towards the centre;
        // each sixth, at every 30 degrees, is longer.
        for (var tick = 0; tick < 72; tick++)
            canvas.Arc(512, 512, 456, tick * 5, 1, Color.Grey(0.6f), tick % 6 == 0 ? 36 : 16);
        for (var third = 0; third < 3; third++)
        {
            canvas.Arc(512, 512, 340, third * 120, 80, Color.Grey(0.75f), 12);
            canvas.Arc(512, 512, 140, third * 120 + 60, 90, Color.Grey(0.4f), 22);
        }
        // The same trick makes spokes: a width of 176 about radius 340 reaches from 252 to 428,
        // just between the rings at 250 and 430.
        for (var spoke = 0; spoke < 12; spoke++)
            canvas.Arc(512, 512, 340, spoke * 30 + 10, 0.4f, Color.Grey(0.28f), 176);
    }

    private static void PaintLane(SKCanvas canvas)
    {
        for (var x = 0; x < 256; x++)
            canvas.Box(x, 0, 1, 256, Color.Grey(0.1f + 0.26f * MathF.Pow(MathF.Abs(x - 127.5f) / 128, 4)));
        foreach (var y in (int[])[0, 128])
        {
            canvas.Box(0, y, 256, 2, Color.Grey(0.3f));
            canvas.Box(125, y + 36, 6, 56, Color.Grey(0.8f), radius: 3);
        }
        canvas.Box(26, 0, 2, 256, Color.Grey(0.6f));
        canvas.Box(228, 0, 2, 256, Color.Grey(0.6f));
    }

    private static void PaintLattice(SKCanvas canvas)
    {
        canvas.Clear(Color.Grey(0.1f));
        // All four corners need their circle, as each shows only a quarter here and the repeated
        // picture completes it.
        foreach (var (x, y) in new[] { (0, 0), (256, 0), (0, 256), (256, 256), (128, 128) })
        {
            canvas.Circle(x, y, 128, Color.Grey(0.4f), line: 2);
            canvas.Circle(x, y, 4, Color.Grey(0.9f));
        }
    }
}
