/*
 * Paints the interface's pictures in code and keeps each in a static property, so the work is done
 * once, when Skins is initialised, and its users share the textures. Panels, plates and slots are
 * wrapped in a Skin, whose Image method makes a stretchable image; discs, dials, arrows and
 * patches of light are plain textures for fixed shapes. The Paint methods draw back to front
 * through a Pen, shadow first and bright lines last, while the soft patches are computed point by
 * point.
 */
using static Fractura.Art.Interface.Pen;

namespace Fractura.Art.Interface;

/// <summary>A picture that stretches to any rectangle and keeps its corners. Its lines are white, to be tinted.</summary>
public sealed record Skin(Texture Texture, float Border, float Bleed)
{
    /// <summary>
    /// Pixels to a unit: a skin drawn on a 224 grid becomes 448 pixels wide. Painting and Image
    /// must use the same number, or Border and Bleed no longer match the picture.
    /// </summary>
    internal const int Resolution = 2;

    /// <summary>
    /// Each call makes a new image over the shared texture, so a caller can change its own, as
    /// AddPanel does with Blocks.
    /// </summary>
    public Image Image(Color tint, bool tintsChildren = false) =>
        new()
        {
            Texture = Texture,
            Resolution = Resolution,
            Border = Border,
            Bleed = Bleed,
            Color = tint,
            TintsChildren = tintsChildren,
        };
}

/// <summary>The dark glass and the lines of light that the interface is made of.</summary>
public static class Skins
{
    /// <summary>A round picture reaches beyond its circle by this share of the circle's width.</summary>
    internal const float RoundBleed = 0.3f;

    private const uint White = 0xFFFFFFFF;

    /// <summary>
    /// Borders of 104 on a grid of 224 leave a band of 16 units to stretch. Corner decoration must
    /// stay out of that band.
    /// </summary>
    public static Skin Panel { get; } = new(Paint(224, 224, Skin.Resolution, PaintPanel), Border: 104, Bleed: 32);

    /// <summary>The face of a button or a strip of text.</summary>
    public static Skin Plate { get; } = new(Paint(96, 80, Skin.Resolution, PaintPlate), Border: 34, Bleed: 16);
    /// <summary>
    /// Size, border and bleed equal those of Plate, so the two line up when given the same place.
    /// </summary>
    public static Skin PlateGlow { get; } = new(Paint(96, 80, Skin.Resolution, PaintPlateGlow), Border: 34, Bleed: 16);

    /// <summary>A sunken cell: an inventory slot, a field, a key.</summary>
    public static Skin Slot { get; } = new(Paint(96, 96, Skin.Resolution, PaintSlot), Border: 32, Bleed: 16);
    public static Skin SlotGlow { get; } = new(Paint(96, 96, Skin.Resolution, PaintSlotGlow), Border: 32, Bleed: 16);

    /// <summary>
    /// The circle is 80 wide on a grid of 128, leaving 24 on each side: 24 / 80 is RoundBleed.
    /// </summary>
    public static Texture Disc { get; } = Paint(128, 128, 2, PaintDisc);
    public static Texture DiscGlow { get; } = Paint(128, 128, 2, PaintDiscGlow);

    /// <summary>The disc with a fuller face, for a button that must read over bright scenery.</summary>
    public static Texture SolidDisc { get; } = Paint(128, 128, 2, pen => PaintDisc(pen, 0xF4283546, 0xF40E141E));

    /// <summary>A graduated ring, for anything that deserves a halo.</summary>
    public static Texture Dial { get; } = Paint(256, 256, 3, PaintDial);
    public static Texture StickPad { get; } = Paint(240, 240, 2, PaintStickPad);
    public static Texture Knob { get; } = Paint(128, 128, 2, PaintKnob);

    /// <summary>Points down.</summary>
    public static Texture Arrow { get; } = Paint(80, 96, 2, PaintArrow);
    public static Texture Dot { get; } = Paint(16, 16, 2, pen => pen.Fill(Circle(8, 8, 7), White));

    /// <summary>A soft round patch of light.</summary>
    public static Texture Glow { get; } =
        Texture.Compute(
            128,
            128,
            (u, v) => Color.Grey(1, MathF.Pow(Maths.Smooth(1, 0, Outward(u, v) * 2), 2)),
            repeats: false
        );

    /// <summary>A line that fades away at both ends.</summary>
    public static Texture Rule { get; } =
        Texture.Compute(
            128,
            2,
            (u, _) => Color.Grey(1, Maths.Smooth(0, 1, (0.5f - MathF.Abs(u - 0.5f)) * 3)),
            repeats: false
        );

    /// <summary>Dims a whole screen, its corners most.</summary>
    public static Texture Vignette { get; } =
        Texture.Compute(128, 128, (u, v) => Color.Grey(1, Maths.Smooth(0.6f, 1, Outward(u, v) * 1.4f)), repeats: false);

    /// <summary>
    /// Distance from the picture's middle: 0 there, 0.5 halfway along an edge and about 0.71 in a
    /// corner.
    /// </summary>
    private static float Outward(float u, float v) => new Vector2(u - 0.5f, v - 0.5f).Length();

    /// <summary>A rectangle with its top left and bottom right corners cut off.</summary>
    private static string Cut(float x, float y, float width, float height, float cut) =>
        $"M{x + cut} {y}H{x + width}V{y + height - cut}l{-cut} {cut}H{x}V{y + cut}z";

    /// <summary>
    /// The haze is clipped to the outside because the faces are translucent and would be darkened
    /// by a shadow beneath them.
    /// </summary>
    private static void Shadow(Pen pen, string shape, float blur, uint color) =>
        pen.Clipped(shape, around => around.Haze(shape, blur, color), outside: true);

    private static void PaintPanel(Pen pen)
    {
        // The half unit keeps the outline sharp: one unit wide and centred on 32.5, it covers 32
        // to 33, whole pixels at this resolution, and its outer edge meets the bleed of 32.
        var shape = Cut(32.5f, 32.5f, 159, 159, 20);
        Shadow(pen, shape, 11, 0xB0000000);
        // Four evenly spaced stops with the middle two alike leave the middle third flat, from
        // 85.5 to 138.5. The stretched band, 104 to 120, lies within it.
        pen.Fill(shape, 0xF01F2A38, 0xF0131A26, 0xF0131A26, 0xF00D121C);
        // Clipping keeps only the inner half of the blurred line, a sheen along the inside of the
        // edge.
        pen.Clipped(shape, inside => inside.Line(shape, 6, 0x30FFFFFF, 7));
        pen.Line(shape, 1, 0x78FFFFFF);
        // Follows the cut corners by hand: 52.5 is 32.5 plus the cut of 20. Change it together
        // with the shape.
        const string Accents = "M32.5 78V52.5l20-20H92M191.5 146v25.5l-20 20H132";
        pen.Line(Accents, 4, 0x70FFFFFF, 3);
        pen.Line(Accents, 2, White);
        pen.Line("M174 39.5h10.5V50M50 184.5H39.5V174", 1, 0xB0FFFFFF);
        pen.Fill("M32 32h13L32 45zM192 192h-13l13-13z", 0xB0FFFFFF);
        pen.Line("M62 43l4-4M69 43l4-4M76 43l4-4M162 181l-4 4M155 181l-4 4M148 181l-4 4", 1.5f, 0x70FFFFFF);
    }

    /// <summary>
    /// Worked out at each call, so the painters don't depend on the order in which static members
    /// are initialised.
    /// </summary>
    private static string PlateShape => Cut(16.5f, 16.5f, 63, 47, 10);

    private static void PaintPlate(Pen pen)
    {
        Shadow(pen, PlateShape, 5, 0x70000000);
        pen.Fill(PlateShape, 0xE82E3C4E, 0xE8161E2B);
        pen.Line(PlateShape, 1, 0xA8FFFFFF);
        pen.Line("M16.5 31v-4.5l10-10H31M79.5 49v4.5l-10 10H65", 2, White);
    }

    private static void PaintPlateGlow(Pen pen) => Lit(pen, PlateShape);

    private static string SlotShape => Rounded(16.5f, 16.5f, 63, 63, 6);

    private static void PaintSlot(Pen pen)
    {
        pen.Fill(SlotShape, 0xC8080C14, 0xC8222E3E);
        pen.Line(SlotShape, 1, 0x58FFFFFF);
        pen.Line("M16.5 28v-5.5a6 6 0 0 1 6-6H28M79.5 68v5.5a6 6 0 0 1-6 6H68", 1.4f, 0xD0FFFFFF);
    }

    private static void PaintSlotGlow(Pen pen) => Lit(pen, SlotShape);

    private static void PaintDisc(Pen pen) => PaintDisc(pen, 0xC8283546, 0xC80E141E);

    private static void PaintDisc(Pen pen, uint top, uint bottom)
    {
        var disc = Circle(64, 64, 40);
        Shadow(pen, disc, 6, 0x80000000);
        pen.Fill(disc, top, bottom);
        pen.Line(disc, 3, 0x60FFFFFF, 3);
        pen.Line(disc, 1.6f, 0xF0FFFFFF);
        pen.Line(Arc(64, 64, 35.5f, 290, 350) + Arc(64, 64, 35.5f, 110, 170), 1, 0x70FFFFFF);
    }

    private static void PaintDiscGlow(Pen pen) => Lit(pen, Circle(64, 64, 40));

    /// <summary>
    /// Has no shadow or dark face, only a faint fill, a blurred line and a sharp one over it.
    /// </summary>
    private static void Lit(Pen pen, string shape)
    {
        pen.Fill(shape, 0x38FFFFFF);
        pen.Line(shape, 6, 0xB0FFFFFF, 5);
        pen.Line(shape, 2, White);
    }

    private static void PaintDial(Pen pen)
    {
        pen.Line(Circle(128, 128, 108), 0.7f, 0x90FFFFFF);
        for (var mark = 0; mark < 90; mark++)
        {
            // Ninety marks, 4 degrees apart, close the circle; each fifth is long, which puts a
            // long one at every 20 degrees.
            var length = mark % 5 == 0 ? 6 : 2.5f;
            pen.Turned(mark * 4, 128, 128, turned => turned.Line($"M128 16v{-length}", 0.7f, 0x90FFFFFF));
        }
        var arcs = Arc(128, 128, 103, 10, 80) + Arc(128, 128, 103, 130, 150) + Arc(128, 128, 103, 190, 300);
        pen.Line(arcs, 3, 0x80FFFFFF, 2.5f);
        pen.Line(arcs, 1.3f, White);
    }

    private static void PaintStickPad(Pen pen)
    {
        var pad = Circle(120, 120, 100);
        Shadow(pen, pad, 7, 0x60000000);
        // The gradient's radius is half the pad's width, so the last colour falls exactly on the
        // rim.
        pen.FillOutward(pad, 0x50101822, 0x70101822, 0xB0223040);
        pen.Line(pad, 3, 0x60FFFFFF, 3);
        pen.Line(pad, 1.5f, 0xE0FFFFFF);
        pen.Line(Circle(120, 120, 66), 1, 0x38FFFFFF);
        for (var quarter = 0; quarter < 4; quarter++)
            pen.Turned(
                quarter * 90,
                120,
                120,
                turned =>
                {
                    turned.Line("M111 42l9-9 9 9", 2.2f, White);
                    // Runs from 22 to 68 degrees, centred on 45, to sit between two neighbouring
                    // arrowheads.
                    turned.Line(Arc(120, 120, 92, 22, 68), 1, 0x70FFFFFF);
                }
            );
    }

    private static void PaintKnob(Pen pen)
    {
        var knob = Circle(64, 64, 40);
        // Needs no clipping, since the opaque ball covers its middle; lying 4 units lower, it
        // shows mostly below.
        pen.Haze(Circle(64, 68, 41), 6, 0xA0000000);
        pen.FillBall(knob, 0xFF8794A4, 0xFF435062, 0xFF1B2431);
        // Dark above and light below, the reverse of the ball's shading, makes the centre look
        // hollow.
        pen.Fill(Circle(64, 64, 27), 0xFF1F2937, 0xFF526174);
        pen.Line(knob, 1.8f, White);
        pen.Neon(Circle(64, 64, 8), 2, White);
    }

    private static void PaintArrow(Pen pen)
    {
        const string Head = "M40 82 14 52h14l12 13 12-13h14z";
        pen.Haze(Head, 5, 0xC0000000);
        pen.Haze(Head, 5, 0xA0FFFFFF);
        pen.Fill(Head, White);
        // This chevron and the next trail above the head, fainter with distance: alpha falls from
        // FF to B0 to 60.
        pen.Fill("M40 57 20 34h11l9 10 9-10h11z", 0xB0FFFFFF);
        pen.Fill("M40 35 25 18h8l7 7.5 7-7.5h8z", 0x60FFFFFF);
    }
}
