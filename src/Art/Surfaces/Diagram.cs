/*
 * Draws the picture on a display at fixed canvas coordinates, with Draw choosing one method by the
 * kind of readout. Orbit, Bars, Radar and Plan keep to the left and end with Figures, which fills
 * the column on the right; the others use the full width themselves. Amber picks out a few details
 * against the tints of ink. Random values come from one seeded dice, so adding or moving a draw
 * changes the values that follow it.
 */
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>Draws the body of each kind of display.</summary>
internal sealed class Diagram(SKCanvas canvas, Color ink)
{
    private static readonly Color Amber = Color.Hex(0xFFB454);
    /// <summary>
    /// Shared by position: Figures reads the first five, Gauges the first six, Waves entries 2 to
    /// 4, and Log picks from the whole list.
    /// </summary>
    private static readonly string[] Labels = ["VECTOR", "SOLAR", "PLASMA", "O2", "RADIO", "TOTAL", "MOTOR", "GAS"];

    /// <summary>
    /// Belongs to the instance, so a new Diagram repeats the same picture, while a second Draw on
    /// the same one carries on with later numbers.
    /// </summary>
    private readonly Dice dice = new(3);
    private readonly Color faint = ink.WithAlpha(0.3f);
    private readonly Color bright = Maths.Lerp(ink, Color.White, 0.7f);

    public void Draw(Readout readout)
    {
        Action draw = readout switch
        {
            Readout.Orbit => Orbit,
            Readout.Bars => Bars,
            Readout.Waves => Waves,
            Readout.Radar => Radar,
            Readout.Plan => Plan,
            Readout.Gauges => Gauges,
            Readout.Log => Log,
            _ => Keys,
        };
        draw();
    }

    private void Orbit()
    {
        for (int orbit = 0; orbit < 4; orbit++)
        {
            float radius = 66 + orbit * 30;
            float angle = dice.Between(0, 360);
            // Flattened by the same 0.68 as the oval below, which keeps the marker on its orbit.
            var (x, y) = (175 + radius * Maths.Cos(angle), 185 + radius * 0.68f * Maths.Sin(angle));
            canvas.Oval(175, 185, radius, radius * 0.68f, orbit == 1 ? ink : ink.WithAlpha(0.5f), 2);
            canvas.Circle(x, y, 5, bright);
            canvas.Words($"S-{orbit + 1}", x + 9, y - 10, 13, bright);
        }
        canvas.Circle(175, 185, 21, Amber);
        canvas.Oval(175, 185, 42, 10, Amber, 3);
        Figures();
    }

    private void Bars()
    {
        for (int bar = 0; bar < 12; bar++)
        {
            // Cells 0 to level are lit, and lit cells above 13 turn amber: level 15 lights 16
            // cells, the top two in amber.
            int level = dice.Whole(4, 17);
            for (int cell = 0; cell < 18; cell++)
                canvas.Box(
                    20 + bar * 27,
                    284 - cell * 12.5f,
                    20,
                    9,
                    cell > level ? ink.WithAlpha(0.1f) : (cell > 13 ? Amber : ink)
                );
        }
        Figures();
    }

    private void Waves()
    {
        for (int trace = 0; trace < 3; trace++)
        {
            // A copy for each pass, because the curve below captures it and the points are
            // produced lazily; the loop variable itself is shared between passes.
            int row = trace;
            float middle = 102 + row * 82;
            canvas.Box(16, middle - 37, 480, 74, faint, 4, 1.5f);
            // The rate is in degrees per unit, so the three traces repeat about every 90, 33 and
            // 20 units.
            float Swing(int x) => Maths.Sin(x * (4 + row * 7)) * (0.15f + Noise.At(x / 40f, row * 5) * 0.85f);
            canvas.Lines(
                Enumerable.Range(0, 195).Select(i => new Vector2(100 + i * 2, middle + 32 * Swing(i * 2))),
                row == 1 ? Amber : ink,
                2.5f
            );
            canvas.Words(Labels[row + 2], 24, middle - 16, 15, ink);
            canvas.Words($"{dice.Between(10, 99):0.0}", 24, middle + 12, 28, bright);
        }
    }

    private void Radar()
    {
        for (int ring = 1; ring <= 4; ring++)
            canvas.Circle(175, 185, ring * 30, ring == 4 ? ink : faint, 2);
        // A stroke 120 wide on a radius of 60 covers everything from the centre to the outer ring,
        // so each arc is a solid wedge. Opacity falls from 0.55 to about 0.04 over the 20 steps
        // and stays above zero.
        for (int step = 0; step < 20; step++)
            canvas.Arc(175, 185, 60, -30 - step * 4, 4, ink.WithAlpha(0.55f - step * 0.027f), 120);
        for (int angle = 0; angle < 360; angle += 10)
        {
            // Multiples of 90 degrees run from the centre as cross hairs; the other angles get
            // only a short tick at the rim.
            var (x, y, from) = (Maths.Cos(angle), Maths.Sin(angle), angle % 90 == 0 ? 0 : 113);
            canvas.Line(175 + x * from, 185 + y * from, 175 + x * 124, 185 + y * 124, ink, 1.2f);
        }
        // Even at the corner of this range a blip is about 110 from the centre, inside the ring at
        // 120.
        for (int blip = 0; blip < 6; blip++)
            canvas.Circle(175 + dice.Between(-78, 78), 185 + dice.Between(-78, 78), 4, blip < 2 ? Amber : bright);
        Figures();
    }

    private void Plan()
    {
        canvas.Box(30, 176, 300, 18, faint, 4);
        canvas.Box(30, 176, 300, 18, ink, 4, 2);
        canvas.Oval(190, 185, 34, 112, ink, 2);
        canvas.Oval(190, 185, 22, 96, ink, 2);
        canvas.Line(190, 89, 190, 281, ink, 4);
        // Two columns of twelve. Integer division adds 32 from cell 12 on, so row 5 ends at 167
        // and row 6 starts at 202, leaving the corridor at 176 to 194 clear.
        for (int cell = 0; cell < 24; cell++)
            canvas.Box(
                48 + cell % 2 * 42,
                80 + cell / 2 * 15 + cell / 12 * 32,
                36,
                12,
                cell == 5 ? Amber : ink.WithAlpha(0.55f)
            );
        canvas.Box(250, 160, 56, 50, ink, 10, 2);
        canvas.Circle(278, 185, 9, Amber);
        canvas.Lines([new(278, 185), new(278, 105), new(325, 105)], Amber, 1.5f);
        canvas.Words("C-07", 282, 93, 16, Amber);
        Figures();
    }

    private void Gauges()
    {
        for (int gauge = 0; gauge < 6; gauge++)
        {
            var (x, y, share) = (92 + gauge % 3 * 164, 122 + gauge / 3 * 126, dice.Between(0.3f, 0.98f));
            // From 135 degrees, 270 clockwise leaves a quarter open at the bottom, where the label
            // sits. A share of 0.5 ends straight up.
            canvas.Arc(x, y, 48, 135, 270, faint, 11);
            canvas.Arc(x, y, 48, 135, 270 * share, gauge == 4 ? Amber : ink, 11);
            canvas.Words($"{share * 100:0}", x, y, 36, bright, SKTextAlign.Center);
            canvas.Words(Labels[gauge], x, y + 48, 15, ink, SKTextAlign.Center);
        }
    }

    private void Log()
    {
        for (int row = 0; row < 10; row++)
        {
            var (y, failed) = (74 + row * 25, row == 6);
            // Rows within an hour are 14 minutes apart and the dice adds 9 at most, so times keep
            // rising and minutes stay below 60.
            canvas.Words($"{3 + row / 4:00}:{row % 4 * 14 + dice.Whole(0, 9):00}", 18, y, 17, ink.WithAlpha(0.6f));
            // From 256 to 4095 the number always fills three hexadecimal digits.
            canvas.Words($"{dice.Pick(Labels)} {dice.Whole(256, 4095):X3}", 84, y, 17, failed ? Amber : ink);
            canvas.Box(230, y - 4, dice.Between(40, 170), 8, faint);
            canvas.Words(failed ? "ERROR" : "NORMAL", 496, y, 17, failed ? Amber : bright, SKTextAlign.Right);
        }
    }

    private void Keys()
    {
        for (int key = 0; key < 40; key++)
        {
            var (x, y) = (18 + key % 8 * 40, 68 + key / 8 * 48);
            // The opacity is drawn only when the key is not amber, so the outcome of the first
            // draw shifts the numbers that follow.
            canvas.Box(x, y, 33, 40, dice.Chance(0.12f) ? Amber : ink.WithAlpha(dice.Between(0.15f, 0.7f)), 5);
            canvas.Words($"{key % 16:X}", x + 16, y + 20, 17, bright, SKTextAlign.Center);
        }
        for (int slider = 0; slider < 4; slider++)
        {
            canvas.Box(366 + slider * 36, 70, 5, 228, faint, 2);
            canvas.Box(356 + slider * 36, dice.Between(80, 270), 25, 14, bright, 3);
        }
    }

    private void Figures()
    {
        for (int row = 0; row < 5; row++)
        {
            // One share drives both the number and its bar: 0.5 prints as 50.0 and fills 70 of the
            // 140 units.
            var (y, share) = (78 + row * 48, dice.Between(0.2f, 1));
            canvas.Words(Labels[row], 358, y, 15, ink);
            canvas.Words($"{share * 100:0.0}", 498, y, 20, bright, SKTextAlign.Right);
            canvas.Box(358, y + 15, 140, 7, faint);
            canvas.Box(358, y + 15, 140 * share, 7, row == 3 ? Amber : ink);
        }
    }
}
