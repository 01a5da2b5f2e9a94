/*
 * Computes or paints the pictures on the cabin's floor, rug, poster and shirt in code, so that
 * none needs an image file. Each material is made once, when the class is first initialised, and
 * handed out through its property. BoardAt gives the colour of a single point, while the other
 * painters draw on a canvas in layers, where later shapes cover earlier ones; the order of their
 * calls is therefore part of the picture.
 */
using SkiaSharp;

namespace Fractura.Game.Stages.Arrival.Bedroom;

/// <summary>What the captain brought from Earth to cover his floor and his walls.</summary>
public static class CabinSurfaces
{
    private const int BoardsAcross = 14;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the materials,
    /// whose painters read them.
    /// </summary>
    private static readonly Color Cream = Color.Hex(0xE8D8B4);
    private static readonly Color Madder = Color.Hex(0x9C3426);
    private static readonly Color Indigo = Color.Hex(0x1E3650);
    private static readonly Color Saffron = Color.Hex(0xE0A03C);

    public static Material Boards { get; } =
        new Material
        {
            Map = Texture.Compute(640, 640, BoardAt),
            Tiling = new(1 / 3f),
            Gloss = 0.56f,
        }.Shared();

    public static Material Kilim { get; } = (Signs.Painted(768, 512, Weave) with { Gloss = 0.05f }).Shared();
    public static Material HomeCoast { get; } = Signs.Painted(384, 256, Coast).Shared();
    public static Material Jersey { get; } = Signs.Painted(192, 256, Shirt).Shared();

    private static Color BoardAt(float u, float v)
    {
        var row = (int)(v * BoardsAcross);
        // Each row is shifted by its own hash, so that board ends do not line up, and wrapped to
        // stay within the tile. Doubling gives two boards to a row, numbered 0 and 1 by the whole
        // part.
        var along = Maths.Repeat(u + Noise.Hash(row, 0), 1) * 2;
        // Zero on a joint and 1 or more about two pixels away from it: a row is 640 / 14 = 46
        // pixels wide and fades over 1/22 of that, a board is 320 long and fades over 1/160.
        var seam = MathF.Min(Maths.PingPong(v * BoardsAcross, 0.5f) * 22, Maths.PingPong(along, 0.5f) * 160);
        // Far finer across the board than along it, which draws the noise out into fibres; row * 9
        // keeps them from running on into the next board.
        var grain = Noise.At(u * 6, v * 210 + row * 9, 6);
        var tone = 0.55f * Noise.Hash(row, 1 + (int)along) + 0.45f * grain;
        return Maths.Lerp(Color.Hex(0x684028), Color.Hex(0xB4865A), tone) * Maths.Lerp(0.45f, 1, seam);
    }

    private static void Weave(SKCanvas canvas)
    {
        void Diamond(float x, float y, float size, Color color) =>
            canvas.Polygon([new(x - size, y), new(x, y - size), new(x + size, y), new(x, y + size)], color);

        canvas.Clear(Cream);
        canvas.Box(14, 0, 740, 512, Indigo);
        canvas.Box(26, 10, 716, 492, Saffron, line: 4);
        canvas.Box(80, 64, 608, 384, Madder);
        canvas.Box(80, 64, 608, 384, Cream, line: 6);
        for (var column = 0; column < 16; column++)
        for (var row = 0; row < 11; row++)
        {
            // The outer diamonds fill the indigo border, and the small ones dot the red field. The
            // grid is centred: x runs from 54 to 714 on a width of 768.
            var isBorder = column is 0 or 15 || row is 0 or 10;
            var color = (column + row) % 2 == 0 ? Cream : Saffron;
            Diamond(54 + column * 44, 36 + row * 44, isBorder ? 17 : 5, color);
        }
        // Nested diamonds, largest first, since each covers the middle of the last. The factor
        // falls from 1 through 0.91 at step 1 to 0.2 at step 5. The big centre one comes last and
        // overlaps its neighbours.
        foreach (var (x, size) in new[] { (186, 92), (582, 92), (384, 150) })
        foreach (var (step, color) in new[] { Cream, Indigo, Saffron, Madder, Cream, Indigo }.Index())
            Diamond(x, 256, size * (1 - step * step / 60f - step / 13f), color);
        for (var thread = 0; thread < 512; thread += 6)
            canvas.Line(0, thread, 768, thread, Color.Black.WithAlpha(0.13f));
    }

    private static void Coast(SKCanvas canvas)
    {
        // Bands are 17 tall but 16 apart, so no gap can show between them.
        for (var band = 0; band < 10; band++)
            canvas.Box(0, band * 16, 384, 17, Maths.Lerp(Color.Hex(0xD8583C), Color.Hex(0xFFD890), band / 9f));
        canvas.Circle(140, 140, 46, Color.Hex(0xFFF4D4));
        // Painted after the sun, whose lower part it hides below y 158.
        canvas.Box(0, 158, 384, 98, Color.Hex(0x286C84));
        for (var wave = 0; wave < 7; wave++)
            canvas.Box(96 + wave * 5, 164 + wave * 12, 88 - wave * 10, 4, Cream);
        canvas.Polygon([new(220, 256), new(258, 176), new(286, 132), new(384, 112), new(384, 256)], Indigo);
        canvas.Polygon([new(312, 130), new(317, 62), new(331, 62), new(336, 126)], Color.White);
        canvas.Box(314, 48, 20, 15, Madder, 3);
    }

    private static void Shirt(SKCanvas canvas)
    {
        canvas.Clear(Cream);
        canvas.Box(40, 26, 112, 206, Madder, 8);
        // Cream is also the background, so this circle and the ovals cut the neck and the armholes
        // out of the red.
        canvas.Circle(96, 22, 30, Cream);
        foreach (var x in new[] { 30, 162 })
            canvas.Oval(x, 50, 24, 48, Cream);
        canvas.Words(Lore.CaptainSurname.ToUpperInvariant(), 96, 100, 22, Cream, SKTextAlign.Center);
        canvas.Words("7", 96, 164, 96, Cream, SKTextAlign.Center);
    }
}
