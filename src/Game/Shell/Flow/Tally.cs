namespace Fractura.Game.Shell.Flow;

/// <summary>The stored form of the inventory and of the hints used: a fixed number of integers joined by commas.</summary>
internal static class Tally
{
    /// <summary>Entries that are missing or malformed read as 0.</summary>
    public static int Entry(string text, int index)
    {
        foreach (var range in text.AsSpan().Split(','))
            if (index-- == 0)
                return int.TryParse(text.AsSpan(range), out var value) ? value : 0;
        return 0;
    }

    public static int[] Read(string text, int length) => [.. Enumerable.Range(0, length).Select(i => Entry(text, i))];

    public static string Zeros(int length) => string.Join(',', new int[length]);

    public static string With(string text, int length, int index, int value)
    {
        var entries = Read(text, length);
        entries[index] = value;
        return string.Join(',', entries);
    }
}
