/*
 * Holds the colours and shared materials of spacecraft, and paints the pictures for two of them.
 * The hull picture comes from cutting a square into ever smaller panels, the cell picture from a
 * plain grid. Each painter has its own dice with a fixed seed, so the pictures come out the same
 * each time. The hull picture is grey, which leaves its hue to the vertices.
 */
using SkiaSharp;

namespace Fractura.Art.Sky;

/// <summary>What spacecraft are made of. They are lit by the scene's lights, and stand clear of its fog.</summary>
internal static class Plating
{
    public static readonly Color Graphite = Color.Hex(0x454B58);
    public static readonly Color Steel = Color.Hex(0x98A0AC);
    public static readonly Color Orange = Color.Hex(0xF07A26);
    public static readonly Color Gold = Color.Hex(0xE0A848);
    public static readonly Color Cyan = Color.Hex(0x5CD8FF);
    public static readonly Color Amber = Color.Hex(0xFFC880);

    /// <summary>White panels, to be tinted by the vertices.</summary>
    public static readonly Material Hull = new Material
    {
        Map = Texture.Paint(512, 512, PaintPanels),
        Tiling = new(0.25f, 0.25f),
        Gloss = 0.55f,
        Metallic = 0.15f,
        Fogged = false,
    }.Shared();

    public static readonly Material Cells = new Material
    {
        Map = Texture.Paint(128, 128, PaintCells),
        Emission = Color.Hex(0x0A1838),
        Tiling = new(0.8f, 0.8f),
        Gloss = 0.75f,
        Fogged = false,
    }.Shared();

    /// <summary>Windows and light strips, in their vertices' colours.</summary>
    public static readonly Material Lamps = new Material
    {
        Unlit = true,
        Glow = 4,
        Fogged = false,
    }.Shared();

    private static void PaintPanels(SKCanvas canvas)
    {
        var dice = new Dice(5);
        using var brush = new SKPaint();
        // This darker grey stays visible as the seams between the panels.
        canvas.Clear(Color.Grey(0.58f));
        void Fill(SKRect area, float level)
        {
            brush.Color = Color.Grey(level);
            canvas.DrawRect(area, brush);
        }
        void Split(SKRect area, int depth)
        {
            // The first five levels always split, which gives at least 32 panels. The last two
            // split with a chance of 0.7 each, for 128 at most.
            if (depth > 0 && (depth > 2 || dice.Chance(0.7f)))
            {
                var share = dice.Pick([0.375f, 0.5f, 0.625f]);
                var (first, second) = (area, area);
                // The cut goes across the longer side, or makes a top and a bottom half of a
                // square, so panels do not become slivers. Both parts get the same rounded edge,
                // which keeps the seams on whole pixels: 512 at 0.375 cuts at 192.
                if (area.Width > area.Height)
                    first.Right = second.Left = MathF.Round(area.Left + area.Width * share);
                else
                    first.Bottom = second.Top = MathF.Round(area.Top + area.Height * share);
                Split(first, depth - 1);
                Split(second, depth - 1);
                return;
            }
            // One pixel off each side leaves a seam of two between neighbours.
            area.Inflate(-1, -1);
            var level = dice.Chance(0.1f) ? 0.72f : dice.Between(0.83f, 0.9f);
            Fill(area, level);
            // The dots are 2 pixels wide, so 3 from the left and 5 from the right give equal
            // margins.
            foreach (var x in (float[])[area.Left + 3, area.Right - 5])
            foreach (var y in (float[])[area.Top + 3, area.Bottom - 5])
                Fill(SKRect.Create(x, y, 2, 2), level * 0.75f);
            // About one panel in seven gets four dark slats, starting at 5, 1, -3 and -7 from the
            // middle. Being 2 high, they fill -7 to 7 and so lie centred.
            for (var slat = dice.Chance(0.14f) ? 4 : 0; slat > 0; slat--)
                Fill(SKRect.Create(area.Left + area.Width / 4, area.MidY + slat * 4 - 11, area.Width / 2, 2), 0.35f);
        }
        Split(new(0, 0, 512, 512), 7);
    }

    private static void PaintCells(SKCanvas canvas)
    {
        var dice = new Dice(6);
        using var brush = new SKPaint();
        canvas.Clear(Color.Hex(0x5C7098));
        for (var cell = 0; cell < 16; cell++)
        {
            brush.Color = Color.Hex(0x183070) * dice.Between(0.75f, 1.15f);
            // Cells of 30 pixels on a grid of 32 leave lines of 2 between them. The border of 1
            // makes the same line where the picture repeats.
            canvas.DrawRect(cell % 4 * 32 + 1, cell / 4 * 32 + 1, 30, 30, brush);
        }
    }
}
