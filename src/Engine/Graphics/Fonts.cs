using SkiaSharp;

namespace Fractura.Engine.Graphics;

public enum Typeface
{
    Regular,
    Bold,
    Light,
    Italic,
}

/// <summary>The embedded typefaces.</summary>
public static class Fonts
{
    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<Typeface>().Select(Load)];

    /// <summary>A new font, unhinted so that a text keeps its proportions at every size.</summary>
    public static SKFont Of(Typeface face, float size) =>
        new(Faces[(int)face], size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Load(Typeface face)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"{face}.ttf")!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
