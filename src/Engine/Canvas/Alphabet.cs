namespace Fractura.Engine.Canvas;

/// <summary>The characters that labels can show, and their measures in one typeface at size 1.</summary>
internal sealed class Alphabet
{
    private const float MeasuredSize = 256;

    public static readonly string Characters =
        string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code))
        + "¡¿ÁÉÍÓÚÜÑáéíóúüñ°·«»×±ºª©²³µπΔΩ÷≈–—−‘’“”…•‹›\u00A0";

    private static readonly Alphabet[] All = [.. Enum.GetValues<Typeface>().Select(face => new Alphabet(face))];

    private Alphabet(Typeface face)
    {
        using var font = Fonts.Of(face, MeasuredSize);
        Advances = [.. font.GetGlyphWidths(Characters, out var boxes).Select(width => width / MeasuredSize)];
        Boxes =
        [
            .. boxes.Select(box => new Rect(
                new Vector2(box.Left, -box.Bottom) / MeasuredSize,
                new Vector2(box.Right, -box.Top) / MeasuredSize
            )),
        ];
    }

    public float[] Advances { get; }

    /// <summary>The ink of each character, from its pen position on the baseline.</summary>
    public Rect[] Boxes { get; }

    public static Alphabet Of(Typeface face) => All[(int)face];

    /// <summary>The character's index, or -1 if there is no glyph for it.</summary>
    public static int IndexOf(char character) =>
        character is >= ' ' and <= '~' ? character - ' ' : Characters.IndexOf(character);
}
