/*
 * Paints the two halves of the lock puzzle as glowing materials, once, when the class is
 * initialised. Elements holds a numbered card for each entry of Lore.LockElements, in that order,
 * and LabFurniture.Lock picks from it by index. Atom shows electrons to count, then an arrow to a
 * keyhole with a question mark.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Base.Laboratory;

/// <summary>The pictures that tell the right lock: each lock's element, and the atom that the sample calls for.</summary>
public static class LabPictures
{
    /// <summary>
    /// Must stay above Atom, since static initialisers run in textual order and Atom's reads it.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x7CFFD0);

    public static IReadOnlyList<Material> Elements { get; } = [.. Lore.LockElements.Select(Card)];

    public static Material Atom { get; } = Screens.Custom("BMO", Mint, DrawAtom);

    private static Material Card(string symbol, int index) =>
        Signs.Painted(
            192,
            192,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x06201E));
                canvas.Box(6, 6, 180, 180, Mint, radius: 10, line: 5);
                canvas.Words($"{index + 1}", 96, 68, 124, Palette.Amber, SKTextAlign.Center);
                canvas.Words(symbol, 96, 150, 62, Color.White, SKTextAlign.Center);
            },
            glow: 1.3f
        );

    private static void DrawAtom(SKCanvas canvas)
    {
        const float X = 150,
            Y = 186;
        canvas.Circle(X, Y, 24, TreeCrown.Rose);
        // Two electrons inside and six outside make the eight to be counted. The outer ring is
        // turned by 30 degrees, so none of its electrons lines up with the inner pair at 0 and
        // 180.
        foreach (var (radius, electrons) in ((float, int)[])[(56, 2), (108, 6)])
        {
            canvas.Circle(X, Y, radius, Mint * 0.7f, 4);
            for (var electron = 0; electron < electrons; electron++)
            {
                var at = Spline.Around(radius, 360f * electron / electrons + (electrons == 6 ? 30 : 0));
                canvas.Circle(X + at.X, Y + at.Z, 15, Palette.Amber);
            }
        }

        // The locks' own keyhole, with a question for its number.
        canvas.Lines([new(290, Y - 24), new(316, Y), new(290, Y + 24)], Color.White, 9);
        canvas.Words("?", 410, 130, 124, Palette.Amber, SKTextAlign.Center);
        canvas.Circle(410, 244, 42, TreeCrown.Sap, 8);
        canvas.Box(404, 220, 12, 48, TreeCrown.Sap);
    }
}
