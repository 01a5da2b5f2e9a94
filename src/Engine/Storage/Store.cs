namespace Fractura.Engine.Storage;

/// <summary>Integers and strings under keys. With a file, they outlive the game; without one, the world.</summary>
public sealed class Store
{
    private readonly StoreFile? file;
    private readonly Dictionary<string, object> values;
    private bool changed,
        hasFailed;

    public Store(StoreFile? file = null)
    {
        this.file = file;
        values = file?.Read() ?? [];
    }

    /// <summary>Raised the first time that saving fails, with the reason. The game goes on regardless.</summary>
    public event Action<string>? SaveFailed;

    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A missing key reads as 0.</summary>
    public int GetInt(string key) => values.GetValueOrDefault(key) is int number ? number : 0;

    /// <summary>A missing key reads as the empty string.</summary>
    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Set(string key, int value)
    {
        if (values.GetValueOrDefault(key) is not int stored || stored != value)
            Put(key, value);
    }

    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) as string != value)
            Put(key, value);
    }

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>A store with the same values and no file.</summary>
    public Store Copy()
    {
        var copy = new Store();
        foreach (var (key, value) in values)
            copy.Put(key, value);
        return copy;
    }

    /// <summary>Saves what has changed. The world calls it once a frame, so keys changed together are saved together.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        changed = false;
        try
        {
            file?.Write(values);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                SaveFailed?.Invoke(error.Message);
            hasFailed = true;
        }
    }

    private void Put(string key, object value)
    {
        values[key] = value;
        changed = true;
    }
}
