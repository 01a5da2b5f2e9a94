using System.Collections.Concurrent;
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>The marks that can be painted on a wall or a floor.</summary>
public enum Mark
{
    Arrow,
    Chevrons,
    Warning,
    Ring,
    Emblem,

    /// <summary>A shut padlock.</summary>
    Locked,

    /// <summary>A padlock with its shackle raised.</summary>
    Unlocked,
}

/// <summary>Pictures for a quad: lit signs, painted words and marks, and anything drawn by hand.</summary>
public static class Signs
{
    private const int LineHeight = 128;

    private static readonly ConcurrentDictionary<object, Material> Made = new();

    /// <summary>
    /// A picture of one's own, in pixels from the top left. With a glow it shines by itself; a clear one shows what
    /// is behind it wherever nothing is drawn.
    /// </summary>
    public static Material Painted(int width, int height, Action<SKCanvas> draw, float glow = 0, bool clear = false) =>
        new()
        {
            Map = Texture.Paint(width, height, draw, repeats: false),
            Unlit = glow > 0,
            Glow = glow > 0 ? glow : 1,
            Blend = clear ? Blend.Alpha : Blend.Opaque,
        };

    /// <summary>Lit words on a dark plate, for a quad this many times as wide as it is high.</summary>
    public static Material Plate(string text, Color color, float aspect = 4) =>
        Once(
            (nameof(Plate), text, color, aspect),
            aspect,
            (canvas, width) =>
            {
                canvas.Clear(Maths.Lerp(Color.Hex(0x04070C), color, 0.1f));
                canvas.Box(7, 7, width - 14, LineHeight - 14, color.WithAlpha(0.55f), 10, 3);
                canvas.Words(text, width / 2, LineHeight / 2, 80, color, SKTextAlign.Center, width - 44);
            },
            glow: 1.8f,
            clear: false
        );

    /// <summary>White words with nothing behind them, as paint or, with a glow, as neon. Tint the quad.</summary>
    public static Material Stencil(string text, float aspect = 4, float glow = 0) =>
        Once(
            (nameof(Stencil), text, aspect, glow),
            aspect,
            (canvas, width) =>
                canvas.Words(text, width / 2, LineHeight / 2, 118, Color.White, SKTextAlign.Center, width - 8),
            glow,
            clear: true
        );

    /// <summary>A white mark for a square quad, to be tinted. Arrows point up.</summary>
    public static Material Decal(Mark mark, float glow = 0) =>
        Made.GetOrAdd((mark, glow), _ => Painted(256, 256, canvas => Draw(canvas, mark), glow, clear: true).Shared());

    private static Material Once(object key, float aspect, Action<SKCanvas, float> draw, float glow, bool clear)
    {
        int width = (int)(LineHeight * aspect);
        return Made.GetOrAdd(key, _ => Painted(width, LineHeight, canvas => draw(canvas, width), glow, clear).Shared());
    }

    private static void Draw(SKCanvas canvas, Mark mark)
    {
        var white = Color.White;
        switch (mark)
        {
            case Mark.Arrow:
                canvas.Polygon(
                    [
                        new(128, 12),
                        new(228, 124),
                        new(162, 124),
                        new(162, 244),
                        new(94, 244),
                        new(94, 124),
                        new(28, 124),
                    ],
                    white
                );
                break;
            case Mark.Chevrons:
                for (int y = 8; y < 160; y += 68)
                    canvas.Polygon(
                        [
                            new(128, y),
                            new(232, y + 64),
                            new(232, y + 100),
                            new(128, y + 36),
                            new(24, y + 100),
                            new(24, y + 64),
                        ],
                        white
                    );
                break;
            case Mark.Warning:
                canvas.Polygon([new(128, 26), new(238, 222), new(18, 222)], white, 18);
                canvas.Words("!", 128, 150, 135, white, SKTextAlign.Center);
                break;
            case Mark.Ring:
                canvas.Circle(128, 128, 121, white, 5);
                for (int dash = 0; dash < 12; dash++)
                    canvas.Arc(128, 128, 105, dash * 30 + 5, 20, white, 13);
                break;
            case Mark.Emblem:
                canvas.Circle(128, 128, 120, white, 7);
                canvas.Circle(128, 128, 50, white);
                canvas.Circle(182, 62, 9, white);
                canvas.RotateDegrees(-22, 128, 128);
                canvas.Oval(128, 128, 100, 26, white, 9);
                break;
            case Mark.Locked:
                canvas.Arc(128, 112, 50, 180, 180, white, 26);
                canvas.Lines([new(78, 112), new(78, 136)], white, 26);
                canvas.Lines([new(178, 112), new(178, 136)], white, 26);
                canvas.Box(48, 126, 160, 118, white, 16);
                break;
            case Mark.Unlocked:
                canvas.Arc(128, 62, 50, 180, 180, white, 26);
                canvas.Lines([new(78, 62), new(78, 92)], white, 26);
                canvas.Lines([new(178, 62), new(178, 136)], white, 26);
                canvas.Box(48, 126, 160, 118, white, 16, 18);
                break;
        }
    }
}
