namespace Fractura.Desktop.Resources;

/// <summary>Things on the graphics card, made when first asked for and freed when no longer asked for.</summary>
internal sealed class Cache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    /// <summary>How many have been made in all.</summary>
    public int Count { get; private set; }

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entries[key] = entry = new Entry(make(key));
                Count++;
            }
            entry.Used = true;
            return entry.Value;
        }
    }

    /// <summary>Counts one as used; a missing one is made, or else left missing.</summary>
    public TValue? Use(TKey key, bool makes)
    {
        if (makes)
            return this[key];
        if (!entries.TryGetValue(key, out var entry))
            return default;
        entry.Used = true;
        return entry.Value;
    }

    /// <summary>Counts everything as unused until it is asked for again.</summary>
    public void ForgetUse()
    {
        foreach (var (_, entry) in entries)
            entry.Used = false;
    }

    public void FreeUnused()
    {
        foreach (var (key, entry) in entries)
            if (!entry.Used)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool Used { get; set; }
    }
}
