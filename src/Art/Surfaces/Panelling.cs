/*
 * Paints wall and floor tiles onto a Coat, each recipe being handed to Coat.Material or Coat.Paint
 * as a delegate. A recipe fills the ground first, lays plates or shapes over it cell by cell, and
 * ends with Weather or a plain Mottle so that the wear covers the finished work. Later strokes
 * cover earlier ones, so the order of calls matters. Random choices are drawn from coat.Dice as
 * the painting goes, so an added or moved draw also changes what follows it.
 */
using Fractura.Art.Shapes;
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>Recipes for walls and floors.</summary>
internal static class Panelling
{
    /// <summary>
    /// The bays have no gap of their own, since Split leaves the seams when it insets each finished
    /// panel.
    /// </summary>
    public static void Hull(Coat coat)
    {
        coat.Fill(0.2f, 0.1f);
        foreach (var bay in Coat.Grid(2, 2, 0))
            Split(coat, bay, 0);
        Weather(coat, 0.13f);
    }

    public static void Ribbed(Coat coat)
    {
        coat.Fill(0.2f, 0.1f);
        foreach (var bay in Coat.Grid(3, 2, 2.5f))
        {
            coat.Plate(bay, 4, coat.Dice.Between(0.74f, 0.84f), 0.7f);
            var field = SKRect.Inflate(bay, -16, -26);
            coat.Plate(field, 8, 0.66f, 0.4f, 3, foot: 0.7f);
            // Ribs cover the top quarter, the top half or all of the field. Each is 8 high and
            // must start more than 14 above the end of that share, which leaves over 6 clear below
            // the last one.
            float ribbed = coat.Dice.Pick([0.25f, 0.5f, 1]);
            for (float y = field.Top + 10; y < field.Top + field.Height * ribbed - 14; y += 15.5f)
                coat.Plate(SKRect.Create(field.Left + 9, y, field.Width - 18, 8), 4, 0.82f, 0.75f, 2.5f, foot: 0.4f);
            coat.Rivets(bay, 8, 1.8f);
            coat.Patch(SKRect.Create(bay.MidX - 16, bay.Top + 10, 32, 5), 1, 0.35f, 0.6f);
        }
        Weather(coat, 0.18f);
    }

    public static void Hexagons(Coat coat)
    {
        // Columns must stay even: odd columns sit half a row lower, and the column drawn at the
        // right edge has to line up with column 0 of the next tile.
        const int Columns = 6;
        const int Rows = 5;
        coat.Fill(0.25f, 0.1f);
        // Neighbouring columns lie 1.5 radii apart and rows the square root of 3 radii, the
        // spacing at which hexagons interlock. Dividing by these gives the radius each way,
        // stretched to fit a square tile.
        var cell = new Vector2(Coat.Side / Columns / 1.5f, Coat.Side / Rows / MathF.Sqrt(3));
        // One extra column and two extra rows fill the parts that hang over the edges. The
        // remainders give them the shade of their twin across the tile: row -1 takes that of row
        // 4, and row 5 that of row 0.
        for (int column = 0; column <= Columns; column++)
        for (int row = -1; row <= Rows; row++)
        {
            float shade = 0.72f + 0.16f * Noise.Hash(column % Columns, (row + Rows) % Rows);
            var (x, y) = (column * Coat.Side / Columns, (row + column % 2 / 2f) * Coat.Side / Rows);
            // Four shrinking copies make a bevel, largest and darkest first, from 0.85 of the
            // shade up to the full shade.
            for (int step = 0; step < 4; step++)
            {
                var corners = Array.ConvertAll(Contour.Circle(0.98f - step * 0.018f, 6), corner => corner * cell);
                coat.Polygon(corners.Shifted(x, y), shade * (0.85f + step * 0.05f), 0.3f + step * 0.14f);
            }
        }
        Weather(coat, 0.08f);
    }

    public static void Clinical(Coat coat)
    {
        coat.Fill(0.55f, 0.2f);
        foreach (var bay in Coat.Grid(3, 1, 1.5f))
        {
            // The grid gives only left and right here; these bands set the heights. Insetting each
            // by 0.7 leaves a joint of 1.4 between them. The inner plate below must stay within
            // 100 to 384, and the vent within 400 to 512.
            foreach (var (top, bottom) in new[] { (0, 100), (100, 384), (384, 400), (400, 512) })
                coat.Plate(
                    new(bay.Left, top + 0.7f, bay.Right, bottom - 0.7f),
                    5,
                    coat.Dice.Between(0.92f, 0.97f),
                    0.7f,
                    1.2f
                );
            coat.Plate(new(bay.Left + 18, 125, bay.Right - 18, 360), 14, 0.96f, 0.55f, 1.5f, foot: 0.7f);
            coat.Vent(SKRect.Create(bay.MidX - 30, 462, 60, 16), 4);
        }
        coat.Mottle(6, 6, 0.03f);
    }

    public static void Padded(Coat coat)
    {
        coat.Fill(0.42f, 0);
        foreach (var pad in Coat.Grid(2, 4, 3))
        {
            // Builds the cushion from 16 nested patches, each 1.3 further in, so the outermost
            // must come first. The sine climbs steeply at the rim and levels off at 1 in the last,
            // which rounds the edge and leaves the middle nearly flat.
            for (int step = 0; step < 16; step++)
            {
                float swell = Maths.Sin(90f * (step + 1) / 16);
                coat.Patch(SKRect.Inflate(pad, -step * 1.3f, -step * 1.3f), 18, 0.66f + 0.24f * swell, 0.9f * swell);
            }
            for (float x = pad.Left + 22; x < pad.Right - 24; x += 8)
                foreach (float y in (float[])[pad.Top + 9, pad.Bottom - 9])
                    coat.Line(x, y, x + 4, y, 0.9f, 0.62f, 0.45f);
        }
        coat.Mottle(200, 200, 0.05f);
    }

    public static void Deck(Coat coat)
    {
        coat.Fill(0.16f, 0.1f);
        foreach (var plate in Coat.Grid(2, 2, 3))
        {
            coat.Plate(plate, 5, coat.Dice.Between(0.7f, 0.8f), 0.7f);
            var field = SKRect.Inflate(plate, -22, -22);
            // This darker shape is 3 larger than the field laid over it, so a rim of 1.5 stays
            // visible all round.
            coat.Polygon(
                Contour.Chamfered(field.Width + 3, field.Height + 3, 23).Shifted(field.MidX, field.MidY),
                0.42f,
                0.35f
            );
            coat.Polygon(Contour.Chamfered(field.Width, field.Height, 22).Shifted(field.MidX, field.MidY), 0.66f, 0.6f);
            for (float y = field.Top + 24; y < field.Bottom - 20; y += 10)
            for (float x = field.Left + 20; x < field.Right - 30; x += 21.5f)
                coat.Line(x, y, x + 14, y, 2.4f, 0.73f, 0.72f);
            coat.Rivets(plate, 13, 2.6f);
        }
        Weather(coat, 0.16f);
    }

    public static void Tiles(Coat coat)
    {
        coat.Fill(0.3f, 0.3f);
        foreach (var tile in Coat.Grid(2, 2, 1.6f))
        {
            float shade = coat.Dice.Between(0.76f, 0.86f);
            coat.Polygon(Contour.Chamfered(tile.Width, tile.Height, 11).Shifted(tile.MidX, tile.MidY), shade, 0.6f);
            // The face is 13 smaller on each side and slightly darker, leaving a paler border
            // round the tile.
            coat.Polygon(
                Contour.Chamfered(tile.Width - 26, tile.Height - 26, 8).Shifted(tile.MidX, tile.MidY),
                shade * 0.93f,
                0.6f
            );
        }
        Weather(coat, 0.07f);
    }

    public static void Tread(Coat coat)
    {
        coat.Fill(0.7f, 0.3f);
        foreach (var cell in Coat.Grid(8, 8, 0))
        {
            // With no gaps, left plus top over the width is column plus row, so the slant flips
            // between neighbours like a chessboard: column 2, row 3 gives 5, which is odd, hence
            // -17. A gap in the grid would upset this count.
            float slant = (int)((cell.Left + cell.Top) / cell.Width) % 2 == 0 ? 17 : -17;
            coat.Line(cell.MidX - 17, cell.MidY - slant, cell.MidX + 17, cell.MidY + slant, 15, 0.62f, 0.5f);
            coat.Line(cell.MidX - 16, cell.MidY - slant, cell.MidX + 16, cell.MidY + slant, 8, 0.86f, 0.8f);
        }
        coat.Mottle(5, 5, 0.15f);
    }

    /// <summary>
    /// Cuts an area in two again and again, then hands each piece to Dress. Depth 0 is cut without
    /// a draw, depth 1 stops with a chance of 0.25, depth 2 with 0.5, and depth 3 stops for
    /// certain, so a bay ends as 2 to 8 panels.
    /// </summary>
    private static void Split(Coat coat, SKRect area, int depth)
    {
        if (depth > 2 || depth > 0 && coat.Dice.Chance(0.25f * depth))
        {
            Dress(coat, SKRect.Inflate(area, -0.9f, -0.9f));
            return;
        }
        float share = coat.Dice.Pick([0.25f, 0.375f, 0.5f, 0.625f, 0.75f]);
        var (x, y) = (area.Left + area.Width * share, area.Top + area.Height * share);
        // Only clearly wide areas are cut side by side; square and tall ones are cut into top and
        // bottom, which keeps slivers rare.
        bool wide = area.Width > area.Height * 1.2f;
        Split(coat, wide ? area with { Right = x } : area with { Bottom = y }, depth + 1);
        Split(coat, wide ? area with { Left = x } : area with { Top = y }, depth + 1);
    }

    private static void Dress(Coat coat, SKRect panel)
    {
        float shade = coat.Dice.Between(0.72f, 0.88f);
        coat.Plate(panel, 3, shade, 0.65f, 1.5f);
        coat.Rivets(panel, 6);
        // Small panels stay plain, because the details below are set 13 in from the edges and need
        // the room.
        if (MathF.Min(panel.Width, panel.Height) < 44)
            return;
        var (left, bottom) = (panel.Left + 13, panel.Bottom - 13);
        // Two of the numbers share the inset plate, making it likelier than the vent or the label;
        // a number without a case leaves the panel bare.
        switch (coat.Dice.Whole(0, 5))
        {
            case 0:
                coat.Vent(SKRect.Create(left, bottom - 20, MathF.Min(56, panel.Width - 26), 20));
                break;
            case 1:
            case 2:
                coat.Plate(SKRect.Inflate(panel, -13, -13), 7, shade * 0.93f, 0.42f, 2, foot: 0.65f);
                break;
            case 3:
                coat.Patch(SKRect.Create(left, bottom - 9, 20, 9), 1, 0.3f, 0.7f);
                coat.Line(left + 3, bottom - 6, left + 16, bottom - 6, 1.2f, 0.9f, 0.7f);
                coat.Line(left + 3, bottom - 3, left + 10, bottom - 3, 1.2f, 0.9f, 0.7f);
                break;
        }
    }

    /// <summary>
    /// One dirt value drives broad stains, fine grain and the count of scratches, which is cut to a
    /// whole number: 0.18 gives 126.
    /// </summary>
    private static void Weather(Coat coat, float dirt)
    {
        coat.Mottle(9, 7, dirt * 0.7f);
        coat.Mottle(70, 24, dirt * 0.3f);
        coat.Scratches((int)(dirt * 700));
    }
}
