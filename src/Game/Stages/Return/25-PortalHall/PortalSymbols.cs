/*
 * Paints the pictures that the puzzle is read from: nine portal symbols, four clue screens and the
 * guide's solution. Draw renders any pair of outline and dot count at a given size, and the other
 * painters all go through it, so a symbol looks alike on a portal, a screen and the guide.
 * DrawCrossedOut lays a red cross over it. Portal and clue textures are held in static arrays,
 * while the solution is painted anew on each call.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Return.PortalHall;

/// <summary>The portals' symbols, and the four clues that leave only one of them.</summary>
public static class PortalSymbols
{
    private static readonly Color Ice = Color.Hex(0xBFF0FF);
    private static readonly Color Ruled = Color.Hex(0xFF4A38);

    private static readonly Texture[] Pictures =
    [
        .. Enumerable
            .Range(1, 9)
            .Select(portal =>
                Texture.Paint(
                    256,
                    256,
                    canvas =>
                    {
                        canvas.Clear(Color.Black);
                        // At size 100 the widest corner reaches 112 from the centre, within the
                        // 128 there is.
                        Draw(canvas, Lore.PortalSymbol(portal), new(128), 100, Color.White);
                    },
                    repeats: false
                )
            ),
    ];

    /// <summary>What each screen rules out: an outline, or a number of dots.</summary>
    private static readonly (PortalOutline? Outline, int Dots)[] Clues =
    [
        (PortalOutline.Triangle, 0),
        (PortalOutline.Square, 0),
        (null, 3),
        (null, 1),
    ];

    /// <summary>
    /// Reads Clues while being initialised, so it has to stay below that field.
    /// </summary>
    private static readonly Texture[] CluePictures =
    [
        .. Clues.Select(clue => Texture.Paint(640, 400, canvas => DrawScreen(canvas, clue), repeats: false)),
    ];

    /// <summary>A portal's symbol, white on black.</summary>
    public static Texture Of(int portal) => Pictures[portal - 1];

    /// <summary>
    /// Screens count from 0, whereas portals count from 1. A number outside the array throws.
    /// </summary>
    public static Texture Clue(int screen) => CluePictures[screen];

    /// <summary>The guide's picture: the four clues, and the symbol that they leave.</summary>
    public static Texture Solution() =>
        Texture.Paint(
            960,
            540,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x0A1230));
                foreach (var (index, clue) in Clues.Index())
                {
                    // Fills two rows of two: clue 0 is centred at 140, 160 and clue 3 at 360, 380.
                    var centre = new Vector2(140 + index % 2 * 220, 160 + index / 2 * 220);
                    canvas.Box(centre.X - 100, centre.Y - 100, 200, 200, Ice.WithAlpha(0.1f), 14);
                    DrawCrossedOut(canvas, clue, centre, 70);
                }
                canvas.Lines([new(500, 230), new(540, 270), new(500, 310)], Ice, 12);
                // The answer comes from BallPortal.Right and isn't worked out from the clues, so a
                // change to either has to be matched in the other.
                Draw(canvas, Lore.PortalSymbol(BallPortal.Right), new(750, 270), 160, PortalHallSet.Gold);
            },
            repeats: false
        );

    private static void DrawScreen(SKCanvas canvas, (PortalOutline? Outline, int Dots) clue)
    {
        canvas.Clear(Color.Hex(0x061A34, 0.99f));
        for (var line = 0; line < 400; line += 8)
            canvas.Line(0, line, 640, line, Looks.Cyan.WithAlpha(0.07f));
        canvas.Box(8, 8, 624, 384, Looks.Cyan, 18, 4);
        canvas.Line(370, 40, 370, 360, Looks.Cyan.WithAlpha(0.4f));
        DrawCrossedOut(canvas, clue, new(190, 200), 120);
        for (var portal = 0; portal < 9; portal++)
        {
            var symbol = Lore.PortalSymbol(portal + 1);
            // One match is enough to rule a portal out. Null equals null here, so the unused half
            // of a clue, null or 0, stays without effect only while each portal's symbol has both
            // an outline and dots.
            var isRuledOut = symbol.Outline == clue.Outline || symbol.Dots == clue.Dots;
            // Lays the nine portals out three to a row, right of the dividing line: portal 1 at
            // 424, 110 and portal 9 at 580, 290.
            var centre = new Vector2(424 + portal % 3 * 78, 110 + portal / 3 * 90);
            Draw(canvas, symbol, centre, 30, isRuledOut ? Ruled * 0.7f : Ice);
        }
    }

    private static void DrawCrossedOut(SKCanvas canvas, (PortalOutline?, int) clue, Vector2 centre, float size)
    {
        // The symbol goes first so that the strokes lie on top. They thicken with the size, to
        // 10.8 at 120.
        Draw(canvas, clue, centre, size, Ice);
        canvas.Lines([centre - new Vector2(size), centre + new Vector2(size)], Ruled, size * 0.09f);
        canvas.Lines([centre + new Vector2(size, -size), centre + new Vector2(-size, size)], Ruled, size * 0.09f);
    }

    private static void Draw(
        SKCanvas canvas,
        (PortalOutline? Outline, int Dots) symbol,
        Vector2 centre,
        float size,
        Color color
    )
    {
        // Corners are in units of the size, with y pointing down, so the triangle's tip at -1.05
        // is its top.
        Vector2[]? outline = symbol.Outline switch
        {
            PortalOutline.Triangle => [new(0, -1.05f), new(1.12f, 0.85f), new(-1.12f, 0.85f)],
            PortalOutline.Square => Contour.Rectangle(1.75f, 1.75f),
            PortalOutline.Circle => Contour.Circle(1, 48),
            _ => null,
        };
        if (outline is not null)
            canvas.Polygon([.. outline.Select(corner => centre + corner * size)], color, size * 0.12f);

        // Dots are largest where no outline confines them. In a triangle they are smaller and
        // lower, where it is wide enough to hold a row.
        var (radius, drop) = symbol.Outline switch
        {
            null => (0.3f, 0),
            PortalOutline.Triangle => (0.16f, 0.42f),
            _ => (0.19f, 0),
        };
        for (var dot = 0; dot < symbol.Dots; dot++)
        {
            // Centres the row whatever the count: three dots sit at -1, 0 and 1 steps, two at -0.5
            // and 0.5. A step of 2.7 radii leaves a gap between them, and a count of 0 draws
            // nothing.
            var across = (dot - (symbol.Dots - 1) / 2f) * radius * 2.7f;
            canvas.Circle(centre.X + across * size, centre.Y + drop * size, radius * size, color);
        }
    }
}
