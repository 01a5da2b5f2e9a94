/*
 * Turns tagged text into letters in one pass. Read carries the current look along, and its local
 * function Apply changes that look when it recognises a tag. Size and colour tags push the former
 * value for their closing tag to restore, while i and b are plain switches that don't nest.
 */
using System.Globalization;

namespace Fractura.Engine.Canvas;

/// <summary>One character with the look its tags give it. A size of 0 or no colour means the label's own.</summary>
internal readonly record struct Letter(char Character, float Size, Color? Color, bool Italic, bool Bold);

/// <summary>Reads the tags size=N, color=#RRGGBB[AA], i and b. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Stack<float>? sizes = null;
        Stack<Color?>? colors = null;
        var look = default(Letter);
        for (var index = 0; index < text.Length; index++)
        {
            // For "<b>" length is 2, so Apply gets "b", and the loop's own step then passes the
            // '>'. An empty "<>" stays text.
            var length = text[index] == '<' ? text[index..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(index + 1, length - 1)))
                index += length;
            else if (text[index] != '\r')
                letters.Add(look with { Character = text[index] });
        }

        // Returns false with the look untouched, so only the '<' is taken as text and a tag
        // further on still counts: "<x<b>" shows "<x" and turns bold on.
        bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag is "i" or "/i")
                look = look with { Italic = tag is "i" };
            else if (tag is "b" or "/b")
                look = look with { Bold = tag is "b" };
            else if (tag is "/size")
                look = look with { Size = sizes?.Count > 0 ? sizes.Pop() : 0 };
            else if (tag is "/color")
                look = look with { Color = colors?.Count > 0 ? colors.Pop() : null };
            else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size))
            {
                (sizes ??= new()).Push(look.Size);
                look = look with { Size = size };
            }
            else if (tag.StartsWith("color=#") && ReadColor(tag[7..]) is { } color)
            {
                (colors ??= new()).Push(look.Color);
                look = look with { Color = color };
            }
            else
                return false;
            return true;
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return null;
        // Six digits get full alpha: 336699 becomes 336699FF.
        var packed = digits.Length == 6 ? value << 8 | 0xFF : value;
        return Color.Bytes((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);
    }
}
