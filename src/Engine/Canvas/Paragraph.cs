using System.Runtime.InteropServices;

namespace Fractura.Engine.Canvas;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct Typesetting(
    string Text,
    Vector2 Box,
    float Size,
    Typeface Face,
    Anchor Align,
    float Spacing,
    bool Wraps,
    bool OneFace = false
);

/// <summary>A glyph with its pen position, measured from the middle of the text's box.</summary>
internal record struct SetGlyph(int Character, Typeface Face, float Size, Color? Color, Vector2 Pen);

/// <summary>Sets rich text into a box: wraps it, aligns it, and shrinks it until it fits.</summary>
internal sealed class Paragraph
{
    /// <summary>A text that has to shrink below this share of its size no longer looks as it was meant to.</summary>
    private const float SmallestFairScale = 0.7f;
    private const float SmallestScale = 0.25f;
    private const float LineHeight = 1.36f;

    /// <summary>The baseline's depth in a line, which puts capitals in the line's middle.</summary>
    private const float Ascent = 1.037f;

    private readonly List<Letter> letters = [];
    private readonly List<SetGlyph> glyphs = [];
    private Typesetting style;
    private bool lacksGlyphs;

    public ReadOnlySpan<SetGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>How far the text had to shrink: 1 when it didn't.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Extent { get; private set; }

    public bool Fits => Scale >= SmallestFairScale && !lacksGlyphs;

    public Paragraph Set(in Typesetting wanted)
    {
        if (wanted == style)
            return this;
        style = wanted;
        RichText.Read(style.Text, letters);
        lacksGlyphs = false;
        Scale = 1;
        // One line may fill its box to the height of its letters; the leading can hang outside.
        var room = style.Box + new Vector2(0.01f, style.Size * (LineHeight - 1));
        for (SetLines(); (Extent.X > room.X || Extent.Y > room.Y) && Scale > SmallestScale; SetLines())
            Scale *= 0.96f;

        var top = (style.Align.Y - 0.5f) * (style.Box.Y - Extent.Y) + Extent.Y / 2;
        Shift(0, new Vector2(0, top));
        return this;
    }

    private void SetLines()
    {
        glyphs.Clear();
        Extent = default;
        var room = style.Box.X;
        for (var start = 0; start < letters.Count; )
        {
            if (style.Align.X == 0.5f && (start == 0 || letters[start - 1].Character == '\n'))
                room = BalancedRoom(start);
            var end = EndOfLine(start, room);
            SetLine(start, end);
            start = end + 1;
        }
    }

    /// <summary>About the least width that adds no line, so that centred text never ends in a stray word.</summary>
    private float BalancedRoom(int start)
    {
        var (narrow, wide) = (style.Box.X / 2, style.Box.X);
        var lines = CountLines(start, wide);
        for (var halving = 0; halving < 5 && lines > 1; halving++)
        {
            var middle = (narrow + wide) / 2;
            (narrow, wide) = CountLines(start, middle) > lines ? (middle, wide) : (narrow, middle);
        }
        return wide;
    }

    /// <summary>The lines from here to the next line break.</summary>
    private int CountLines(int start, float room)
    {
        var lines = 1;
        for (var end = EndOfLine(start, room); end < letters.Count && letters[end].Character != '\n'; lines++)
            end = EndOfLine(end + 1, room);
        return lines;
    }

    /// <summary>The index of the space or line break that ends the line.</summary>
    private int EndOfLine(int start, float room)
    {
        var (width, lastSpace) = (0f, -1);
        for (var index = start; index < letters.Count; index++)
        {
            var character = letters[index].Character;
            if (character == '\n')
                return index;
            var glyph = GlyphOf(letters[index]);
            width += Advance(glyph);
            if (character == ' ')
                lastSpace = index;
            else if (style.Wraps && lastSpace >= 0 && width - style.Spacing * glyph.Size > room)
                return lastSpace;
        }
        return letters.Count;
    }

    private void SetLine(int start, int end)
    {
        var first = glyphs.Count;
        var (pen, width) = (0f, 0f);
        var size = start == end ? SizeOf(letters[start]) * 0.6f : 0;
        for (var index = start; index < end; index++)
        {
            var glyph = GlyphOf(letters[index]) with { Pen = new Vector2(pen, 0) };
            pen += Advance(glyph);
            size = MathF.Max(size, glyph.Size);
            if (letters[index].Character == ' ')
                continue;
            glyphs.Add(glyph);
            width = pen - style.Spacing * glyph.Size;
        }
        var left = (style.Align.X - 0.5f) * (style.Box.X - width) - width / 2;
        Shift(first, new Vector2(left, -Extent.Y - size * Ascent));
        Extent = new Vector2(MathF.Max(Extent.X, width), Extent.Y + size * LineHeight);
    }

    private void Shift(int first, Vector2 offset)
    {
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[first..])
            glyph.Pen += offset;
    }

    private SetGlyph GlyphOf(Letter letter)
    {
        var character = Alphabet.IndexOf(letter.Character);
        lacksGlyphs |= character < 0;
        var face =
            letter.Italic ? Typeface.Italic
            : letter.Bold ? Typeface.Bold
            : style.Face;
        return new SetGlyph(
            character < 0 ? Alphabet.IndexOf('?') : character,
            face,
            SizeOf(letter),
            letter.Color,
            default
        );
    }

    private float SizeOf(Letter letter) => (letter.Size > 0 ? letter.Size : style.Size) * Scale;

    private float Advance(in SetGlyph glyph) =>
        (Alphabet.Of(style.OneFace ? style.Face : glyph.Face).Advances[glyph.Character] + style.Spacing) * glyph.Size;
}
