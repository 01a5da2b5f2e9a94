using System.Collections.Concurrent;
using SkiaSharp;

namespace Fractura.Art.Surfaces;

/// <summary>What a screen shows. Props pick among the first six by number.</summary>
public enum Readout
{
    Orbit,
    Bars,
    Waves,
    Radar,
    Plan,
    Gauges,
    Log,
    Keys,
}

/// <summary>Lit displays, 16 to 10, for a quad. Their own words are spelled the same in Spanish and English.</summary>
public static class Screens
{
    public const int Width = 512;
    public const int Height = 320;

    private static readonly ConcurrentDictionary<(Readout, Color, string?), Material> Made = new();
    private static readonly string[] Titles =
    [
        "CONTROL ORBITAL",
        "REACTOR",
        "SENSOR",
        "RADAR",
        "SECTOR CENTRAL",
        "MOTOR · PLASMA",
        "TERMINAL",
        "MANUAL",
    ];

    public static Material Of(Readout readout, Color color, string? title = null) =>
        Made.GetOrAdd(
            (readout, color, title),
            _ =>
                Custom(title ?? Titles[(int)readout], color, canvas => new Diagram(canvas, color).Draw(readout))
                    .Shared()
        );

    /// <summary>A display with the usual ground and heading, and a drawing of one's own below y = 56.</summary>
    public static Material Custom(string title, Color color, Action<SKCanvas> draw) =>
        Signs.Painted(
            Width,
            Height,
            canvas =>
            {
                canvas.Clear(Maths.Lerp(Color.Hex(0x03060C), color, 0.13f));
                for (int along = 0; along < Width; along += 32)
                {
                    canvas.Line(along, 0, along, Height, color.WithAlpha(0.07f), 1);
                    canvas.Line(0, along, Width, along, color.WithAlpha(0.07f), 1);
                }
                canvas.Polygon([new(10, 10), new(380, 10), new(356, 46), new(10, 46)], color.WithAlpha(0.22f));
                canvas.Box(10, 10, 6, 36, color);
                canvas.Words(title, 26, 28, 24, Maths.Lerp(color, Color.White, 0.65f), width: 325);
                canvas.Words("CRONOS", 500, 22, 15, color, SKTextAlign.Right);
                for (int pip = 0; pip < 8; pip++)
                    canvas.Box(392 + pip * 14, 37, 10, 6, color.WithAlpha(pip < 5 ? 0.9f : 0.25f));
                draw(canvas);
            },
            glow: 2.2f
        );
}
