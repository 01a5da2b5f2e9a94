namespace Fractura.Art.Music.Notation;

/// <summary>
/// A line of notes such as "5 - 8 9 | #7 - . .". Bars end at "|" and are shared evenly among their signs: a number is a
/// degree, which "#" raises by a semitone; "-" holds the note before; "." rests; "x" and "o" are hard and soft hits.
/// </summary>
internal sealed class Phrase
{
    private const float SoftHit = 0.5f;

    public Phrase(string text)
    {
        var bars = text.Split('|');
        Bars = bars.Length;
        for (var bar = 0; bar < Bars; bar++)
        {
            var signs = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var index = 0; index < signs.Length; index++)
                Read(signs[index], bar + (float)index / signs.Length, 1f / signs.Length);
        }
    }

    public int Bars { get; }

    public List<Step> Steps { get; } = [];

    private void Read(string sign, float start, float length)
    {
        if (sign == "-")
            Steps[^1] = Steps[^1] with { Length = start + length - Steps[^1].Start };
        else if (sign is "x" or "o")
            Steps.Add(new(start, length, 1, 0, sign == "x" ? 1 : SoftHit));
        else if (sign != ".")
            Steps.Add(new(start, length, int.Parse(sign.TrimStart('#')), sign[0] == '#' ? 1 : 0, 1));
    }

    /// <summary>One note, timed in bars.</summary>
    internal readonly record struct Step(float Start, float Length, int Degree, int Sharp, float Level);
}
