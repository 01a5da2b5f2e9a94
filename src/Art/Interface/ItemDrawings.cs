/*
 * Draws the items as layers of SVG path data on a Pen, from the back forwards, so the order of
 * calls decides what hides what. Draw picks the method for an Item and wraps it in a turn or a
 * repeat where needed, while Icons calls ShortJetpack directly. Many parts overlap by a few units
 * to hide their joins, and some repeat a neighbour's curve, so such parts have to move together.
 * Colours carry their alpha in the top byte.
 */
using Fractura.Art.Items;
using static Fractura.Art.Interface.Pen;

namespace Fractura.Art.Interface;

/// <summary>Colour illustrations of the items, on a grid of 100 by 100.</summary>
internal static class ItemDrawings
{
    private const uint Ink = 0xFF141B26;
    private const uint Cyan = 0xFF46DCFF;
    private const uint Violet = 0xFFB26BFF;
    private const uint Lime = 0xFF8CFF5A;

    /// <summary>
    /// A static field cannot hold a span, so each ramp of colours is a property. They are passed
    /// where a drawing otherwise lists its colours one by one.
    /// </summary>
    private static ReadOnlySpan<uint> Steel => [0xFF6F7F94, 0xFFF2F7FC, 0xFFBCC8D6, 0xFF7C8BA0, 0xFF3E4A5C];
    private static ReadOnlySpan<uint> Graphite => [0xFF2B3444, 0xFF66758C, 0xFF394558, 0xFF1A212D];
    private static ReadOnlySpan<uint> Gold => [0xFFFFF0B0, 0xFFF5BE3C, 0xFFB87814];

    /// <summary>
    /// Throws for an item without an arm, so a new Item needs one here before Icons can paint it.
    /// </summary>
    public static void Draw(Pen pen, Item item)
    {
        // Long things are drawn lying flat, mostly along y = 50, and Turned tips them about the
        // middle of the grid. Edit their coordinates as if there were no turn.
        Action<Pen> draw = item switch
        {
            Item.Basketball => Basketball,
            Item.BilliardBall => BilliardBall,
            Item.Boots => pen => Pair(pen, Boot),
            Item.Sneakers => pen => Pair(pen, Sneaker),
            Item.RfidCard => pen => pen.Turned(-14, 50, 50, Card),
            Item.DigitalKey => pen => pen.Turned(-40, 50, 50, DigitalKey),
            Item.LaserPointer => pen => pen.Turned(-40, 50, 50, LaserPointer),
            Item.Jetpack => Jetpack,
            Item.MasterKey => pen => pen.Turned(-40, 50, 50, MasterKey),
            Item.EmptyContainer => pen => Container(pen, full: false),
            Item.MagneticKey => pen => pen.Turned(-40, 50, 50, MagneticKey),
            Item.FullContainer => pen => Container(pen, full: true),
            Item.Vial => pen => pen.Turned(22, 50, 50, Vial),
            Item.EncryptedCode => pen => pen.Turned(8, 50, 50, CodeChip),
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };
        draw(pen);
    }

    private static void Basketball(Pen pen)
    {
        var ball = Circle(50, 50, 37);
        pen.FillBall(ball, 0xFFFFB866, 0xFFF57F22, 0xFFC4500E, 0xFF612205);
        pen.Clipped(
            ball,
            inside =>
            {
                // The seams run past the ball, which spans 13 to 87, and the clip trims them to
                // its edge.
                inside.Line(
                    "M11 44Q48 66 89 52M58 11Q36 48 46 89M27 17Q36 50 17 72M82 26Q56 52 74 82",
                    2.2f,
                    0xE0301404
                );
                inside.Haze(Ellipse(36, 29, 10, 6), 4, 0x60FFFFFF);
                // This circle is larger than the ball and centred 4.2 up and to the left. Its line
                // passes 37.8 from the ball's centre at the lower right but 46.2 at the upper
                // left, so the clip leaves just a thin light along the lower right rim.
                inside.Line(Circle(47, 47, 42), 3, 0x7078C8FF, 2);
            }
        );
    }

    private static void BilliardBall(Pen pen)
    {
        var ball = Circle(50, 50, 33);
        // Drawn before the ball, which then covers the inner half of the line and leaves a rim
        // outside.
        pen.Line(ball, 2, 0x7078C8FF, 2.5f);
        pen.FillBall(ball, 0xFF5C667A, 0xFF1E2430, 0xFF090B11, 0xFF05060A);
        pen.Clipped(ball, inside => inside.Line(Circle(46, 45, 38), 3, 0xA078C8FF, 2));
        pen.FillBall(Circle(53, 48, 15), 0xFFFFFFFF, 0xFFE9EDF2, 0xFFA6B0BE);
        // Two circles form the figure 8. Their centres are 8.7 apart, the sum of the radii 3.9 and
        // 4.8, so they just touch; keep that sum when resizing one.
        pen.Line(Circle(53, 43.3f, 3.9f) + Circle(53, 52, 4.8f), 2.4f, Ink);
        pen.Line("M26 41Q29 28 42 24", 3, 0xB0FFFFFF, 1);
    }

    private static void Pair(Pen pen, Action<Pen> shoe)
    {
        // The same shoe is drawn twice, and the second, lower and to the left, partly hides the
        // first. Each shoe method must therefore paint its own shadow and sole, and leave room for
        // both shifts.
        pen.Turned(-8, 50, 50, shoe, right: 7, down: -9);
        pen.Turned(-2, 50, 50, shoe, right: -3, down: 5);
    }

    private static void Boot(Pen pen)
    {
        const string Shell = "M20 22h29l1 24q3 6 14 9 17 3 18 16H18q-2-12 3-24z";
        // The dark haze goes under the shell, so only what spreads past the outline is seen, and
        // it sets the front boot off from the one behind.
        pen.Haze(Shell, 2.5f, 0x90000000);
        pen.FillAcross(Shell, Steel);
        pen.FillAcross(Rounded(18, 18, 33, 9, 3), Graphite);
        // The toe cap begins with the same curve as the front of Shell, from 64, 55 to 82, 71, so
        // a change to one must be made in the other.
        pen.Fill("M64 55q17 3 18 16H59q0-10 5-16z", 0xFF66758C, 0xFF222B39);
        pen.Line("M21 35h28M21 43h28M50 48l-5 9M56 53l-4 8", 1.2f, 0xA0202A38);
        pen.FillBall(Circle(31, 56, 7), 0xFF66758C, Ink);
        pen.Neon(Circle(31, 56, 3.6f), 1.2f, Cyan);
        pen.Fill(Rounded(16, 69, 68, 10, 3), 0xFF46536A, Ink);
        pen.Neon("M22 79h14M46 79h11M65 79h13", 2, Cyan);
    }

    private static void Sneaker(Pen pen)
    {
        const string Upper = "M14 36q3-3 6 0 8 9 17 1l3-6q4-2 6 2 8 14 26 19 15 3 16 14H13q-2-16 1-30z";
        pen.Haze(Upper, 2.5f, 0x90000000);
        pen.Fill(Upper, 0xFFFF7A66, 0xFFE8342E, 0xFF9E1620);
        // The toe here and the heel below repeat curves of Upper to lie flush with its outline.
        // The sole starts at 64 and so hides their lower edges at 66.
        pen.Fill("M72 52q15 3 16 14H66q0-9 6-14z", 0xFFFFFFFF, 0xFFB9C4D2);
        pen.Fill("M14 36q3-3 6 0l1 1q-1 16 5 29H13q-2-16 1-30z", 0xFF46536A, Ink);
        pen.Line("M47 38l-5 4M52 43l-5 4M58 47l-5 4M64 50l-4 4", 2, 0xFFFFFFFF);
        pen.Line("M30 51l6 5-6 5M38 53l4 3.5-4 3.5", 1.8f, 0xFFFFD9A0);
        pen.Fill("M12 64q40 4 77 0 2 10-8 11H17q-7-1-5-11z", 0xFFFFFFFF, 0xFFDDE4EC, 0xFF8C99AB);
        pen.Line("M17 70.5h66", 1, 0xFF3FA9D8);
    }

    private static void Card(Pen pen)
    {
        var card = Rounded(11, 25, 78, 50, 6);
        pen.Fill(card, 0xFFF4F9FF, 0xFFB4C6DA);
        // The stripe and the slanting gleam are drawn larger than the card, and the clip gives
        // them its rounded corners.
        pen.Clipped(
            card,
            inside =>
            {
                inside.FillAcross("M0 20h100v17H0z", 0xFF1255B8, 0xFF35B6F2);
                inside.Fill("M52 20h14L40 80H26z", 0x30FFFFFF);
            }
        );
        pen.Line("M19 31h18M41 31h4", 2, 0xFFFFFFFF);
        pen.Fill(Rounded(19, 43, 18, 14, 2.5f), Gold);
        pen.Line("M19 48h6v4h-6M37 48h-6v4h6M28 43v14", 0.7f, 0xFF8A5A10);
        pen.Line("M19 64h32M19 69h20", 2, 0xFF62748C);
        pen.Line("M65 51q3 5 0 10M70.5 47.5q5 8.5 0 17M76 44q7 12 0 24", 2.4f, 0xFF1770CC);
    }

    private static void DigitalKey(Pen pen)
    {
        // The shaft starts at 48, under the grip that is drawn later and reaches 53. The gold
        // contacts all end at 58, the shaft's lower edge.
        pen.Fill("M48 42h40l5 5v11H48z", Steel);
        pen.Fill("M62 51h5v7h-5zM70 48h5v10h-5zM78 53h5v5h-5zM86 50h4v8h-4z", Gold);
        pen.Neon("M52 46h32", 0.9f, Cyan);
        var grip = Rounded(8, 33, 45, 34, 9);
        pen.Fill(grip, Graphite);
        pen.Line(grip, 1, 0xFF93A6BF);
        pen.Fill(Rounded(22, 40, 25, 20, 3), 0xFF04222E, 0xFF0A4458);
        pen.Neon("M27 45v10M32 45h4v10h-4zM41.5 45v10", 1.3f, Cyan);
        pen.Fill(Circle(15, 50, 3), 0xFF0A0E15);
    }

    private static void LaserPointer(Pen pen)
    {
        // The pointer is built from the beam back: the nozzle reaches 70 and covers the beam's
        // start at 68, and the body reaches 62 and covers the nozzle's start at 60.
        pen.Neon("M68 50h26", 1.8f, 0xFFFF3030);
        pen.Haze(Circle(94, 50, 6), 3, 0xFFFF3030);
        // The flare reaches 101, past the grid, but fits once Draw has turned it: 51 from the
        // middle at 40 degrees is about 39 across and 33 in height.
        pen.Line("M94 43v14M87 50h14", 0.9f, 0xFFFFE0D8);
        pen.Fill("M60 42.5l10 3v9l-10 3z", Gold);
        pen.Fill(Rounded(42, 38, 9, 6, 2), 0xFFFF7A66, 0xFFB81C1C);
        pen.Fill(Rounded(2, 42, 60, 16, 4), Steel);
        pen.Fill("M14 41.5h22v17H14z", Graphite);
        pen.Line("M18 42v16M22.5 42v16M27 42v16M31.5 42v16M56 42.5v15", 0.8f, 0xC0101620);
    }

    private static void Jetpack(Pen pen)
    {
        pen.FillAcross(Rounded(36, 20, 28, 42, 5), Graphite);
        // Each x is the middle line of a tank that is 24 wide, so the tanks span 18 to 42 and 58
        // to 82 and overlap the pack between them, drawn first from 36 to 64.
        foreach (var x in (float[])[30, 70])
        {
            // The flame starts at 72 and the nozzle drawn over it ends at 73, which hides the
            // flame's flat top.
            Flame(pen, x, 72, 24, 0xFFFF8A2A);
            pen.FillAcross($"M{x - 6} 62h12l4 11h-20z", Graphite);
            pen.FillAcross($"M{x - 12} 24a12 15 0 0 1 24 0v36q0 4-4 4h-16q-4 0-4-4z", Steel);
            pen.FillAcross($"M{x - 12} 26h24v7h-24z", 0xFFB8480C, 0xFFFFA850, 0xFFF07A1E, 0xFF7A2E06);
            pen.Line($"M{x - 11.5f} 55h23", 1, 0xA0202A38);
        }
        pen.Neon(Circle(50, 34, 3.6f), 1.3f, Cyan);
        pen.Neon("M46.5 46h7M46.5 51h7", 1.1f, Cyan);
    }

    public static void ShortJetpack(Pen pen)
    {
        // Here the tanks come before the pack, the other way round from Jetpack: they reach in to
        // 32 and 68, and the pack, from 29 to 71, covers their inner edges.
        foreach (var x in (float[])[23, 77])
        {
            Flame(pen, x, 67, 18, Cyan);
            pen.FillAcross($"M{x - 4} 58h8l4 10h-16z", Graphite);
            pen.FillAcross(Rounded(x - 9, 34, 18, 27, 7), Steel);
        }
        const string Pack = "M38 20h24l9 11v27l-10 12H39L29 58V31z";
        pen.Haze(Pack, 2, 0x90000000);
        pen.FillAcross(Pack, 0xFFB8860C, 0xFFFFE27A, 0xFFF5BE2C, 0xFF9A6608);
        pen.FillBall(Circle(50, 41, 12), 0xFF66758C, Ink);
        pen.Neon("M44.5 44l5.5-6 5.5 6", 1.8f, Cyan);
        pen.Line("M41 59h18M43 64h14", 2, 0xFF3A2C0A);
    }

    private static void Flame(Pen pen, float x, float y, float length, uint color)
    {
        // Two curves go down to a tip under x and back up. With x 30, y 72 and length 24 the flame
        // runs from 24, 72 to the tip at 30, 96 and up to 36, 72. The factors 0.45 and 0.55 only
        // bend the sides.
        var flame = $"M{x - 6} {y}q-1 {length * 0.45f} 6 {length}q7 {-length * 0.55f} 6 {-length}z";
        pen.Haze(flame, 3.5f, color);
        // The mask cuts the alpha of an opaque colour to 0x40 and keeps its hue, so 0xFF46DCFF
        // ends as 0x4046DCFF. It expects a full alpha, which both callers pass.
        pen.Fill(flame, 0xFFFFFFFF, color, color & 0x40FFFFFF);
    }

    private static void MasterKey(Pen pen)
    {
        pen.Fill("M38 45h52l5 5-5 5v13h-7v-7h-6v9h-7V55H38z", Gold);
        pen.Line("M48 49.5h40", 1.2f, 0xFF9A6410);
        pen.Fill("M4 50l10-18h20l10 18-10 18H14z", Gold);
        // The collar spans 42 to 47 and covers the point of the bow, at 44, where it meets the
        // shaft.
        pen.Fill(Rounded(42, 41, 5, 18, 2), Gold);
        pen.Fill("M11.5 50l6.3-11.5h12.4L36.5 50l-6.3 11.5H17.8z", 0xFF3A2408, 0xFF6E4610);
        pen.Haze(Circle(24, 50, 9), 3, 0xFFFF4060);
        pen.FillBall(Circle(24, 50, 7), 0xFFFFE0E4, 0xFFFF4060, 0xFF8A0A2A);
    }

    private static void MagneticKey(Pen pen)
    {
        pen.Line("M86 35q11 15 0 30M92 31q15 19 0 38", 1.2f, 0xC046DCFF, 0.5f);
        pen.Fill(Rounded(20, 44, 26, 12, 2), Steel);
        pen.Line(Circle(15, 50, 9.5f), 6, 0xFF8FA0B6);
        pen.Line(Circle(15, 50, 10.5f), 1.5f, 0xFFEAF2FA);
        pen.Fill("M72 28H61a22 22 0 0 0-22 22h13a9 9 0 0 1 9-9h11z", 0xFFFF8070, 0xFFD8242C);
        // The lower arm mirrors the upper one about y = 50, which is why its arcs have the
        // opposite sweep flags. Change both arms, and the steel tips, together.
        pen.Fill("M72 72H61a22 22 0 0 1-22-22h13a9 9 0 0 0 9 9h11z", 0xFF56AAFF, 0xFF1648B0);
        pen.Fill("M72 28h10v13H72z", Steel);
        pen.Fill("M72 59h10v13H72z", Steel);
    }

    private static void Container(Pen pen, bool full)
    {
        var glass = Rounded(29, 23, 42, 54, 3);
        // Only the contents and the tint of the glass differ. The highlight, frame and caps that
        // follow are shared, and go last to cover the ends of the glass.
        if (full)
        {
            pen.Haze(glass, 8, 0xB08A3CFF);
            pen.FillAcross(glass, 0xFF5A28B0, 0xFF1C0A40, 0xFF5A28B0);
            pen.Haze(Circle(50, 50, 14), 4, 0xFFE0B0FF);
            pen.FillBall(Circle(50, 50, 11.5f), 0xFF24123E, 0xFF000000);
            // The ring is left open: its ends, 39 and 61 at height 46.5, lie on the edge of the
            // dark ball, so it seems to pass behind it. Resizing the ball means moving these ends.
            pen.Turned(-24, 50, 50, ring => ring.Neon("M39 46.5c-14 5-3 9 11 9s25-4 11-9", 1, Violet));
            pen.Neon("M50 27l-2 4 3 3-1 3M50 73l2-4-3-3 1-3", 0.7f, Violet);
        }
        else
        {
            pen.FillAcross(glass, 0x9090D4FA, 0x2860A8D8, 0x2060A8D8, 0x8090D4FA);
            pen.Line(Ellipse(50, 33, 11, 2.5f) + Ellipse(50, 67, 11, 2.5f), 1, 0xA0A5D7F5);
        }
        pen.Line("M36 30v40", 2.2f, 0x70FFFFFF, 0.5f);
        pen.Line("M28 24v52M72 24v52", 2.6f, 0xFF8FA0B6);
        pen.Line("M40 15v-6h20v6", 3, 0xFF8FA0B6);
        pen.FillAcross("M30 14h40l6 6v6H24v-6z", Steel);
        pen.FillAcross("M24 74h52v8l-6 7H30l-6-7z", Steel);
        pen.Fill(Rounded(38, 78, 24, 6, 3), Ink);
        // The lamp on the base tells the two apart as well: a violet bar 16 long when full, a cyan
        // dash of 2 when empty.
        pen.Neon(full ? "M42 81h16" : "M42 81h2", 1.6f, full ? Violet : Cyan);
    }

    private static void Vial(Pen pen)
    {
        const string Tube = "M38 22h24v56a12 12 0 0 1-24 0z";
        // The sap keeps 2.5 from the tube's wall, with its round end about the same centre. Its
        // surface climbs 9 over a width of 19, about 25 degrees, to go with the 22 degrees that
        // Draw turns the vial.
        const string Sap = "M40.5 47q5-1 9.5-4.5t9.5-4.5v40a9.5 9.5 0 0 1-19 0z";
        pen.Haze(Sap, 7, 0xB066F050);
        pen.FillAcross(Tube, 0x90B0E4FA, 0x3060A8D8, 0x80B0E4FA);
        pen.Fill(Sap, 0xFFE0FF90, Lime, 0xFF14A860);
        pen.Fill(Circle(52, 55, 2.2f) + Circle(48, 66, 1.5f) + Circle(54, 74, 2.6f) + Circle(49, 81, 1.1f), 0xA0FFFFFF);
        pen.Line(Tube, 1.1f, 0xD0D8F0FF);
        pen.Line("M43 29v46", 1.8f, 0x90FFFFFF);
        pen.FillAcross(Rounded(39, 8, 22, 12, 3), Graphite);
        pen.FillAcross(Rounded(35, 17, 30, 8, 2), Steel);
    }

    private static void CodeChip(Pen pen)
    {
        const string Chip = "M26 12h38l14 14v58q0 4-4 4H26q-4 0-4-4V16q0-4 4-4z";
        pen.FillAcross(Chip, Graphite);
        pen.Line(Chip, 1.1f, 0xFF93A6BF);
        pen.Fill(Rounded(28, 27, 44, 45, 3), 0xFF06281E, 0xFF03140F);
        // Six contacts 5 wide, 7.4 apart, run from 29 to 71, within the width of the screen above
        // them, and end at the chip's lower edge, 88.
        for (var pin = 0; pin < 6; pin++)
            pen.Fill(Rounded(29 + pin * 7.4f, 77, 5, 11, 1), Gold);
        pen.Neon("M33 33h7M44 33h2M50 33h10M64 33h3M33 66h3M40 66h11M55 66h3M62 66h5", 1.2f, 0xFF3CF0A0);
        pen.Neon(Rounded(42, 48, 16, 12, 2) + "M45 48v-3.5a5 5 0 0 1 10 0V48M50 52.5v3", 1.4f, 0xFFFFC040);
        pen.Line("M29 19h18", 2, 0xFFA5D7F5);
    }
}
