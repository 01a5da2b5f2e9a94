using System.Text.Json;

namespace Fractura.Engine.Storage;

/// <summary>
/// A store on disk: one flat JSON object, replaced atomically, with the previous version kept beside it. Whenever the
/// process dies, one of the two is whole.
/// </summary>
public sealed class StoreFile(string path)
{
    private string Backup => path + ".bak";

    /// <summary>Where a damaged file was set aside, if reading found one. The player should be told.</summary>
    public string? SetAside { get; private set; }

    internal Dictionary<string, object> Read() => ReadOrSetAside(path) ?? ReadOrSetAside(Backup) ?? [];

    internal void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                json.WriteStartObject();
                foreach (var (key, value) in values)
                    if (value is int number)
                        json.WriteNumber(key, number);
                    else
                        json.WriteString(key, (string)value);
                json.WriteEndObject();
            }
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(draft, path, Backup);
        else
            File.Move(draft, path);
    }

    private Dictionary<string, object>? ReadOrSetAside(string source)
    {
        if (!File.Exists(source))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(source));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] =
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            return values;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or FormatException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            MoveAside(source);
            return null;
        }
    }

    private void MoveAside(string source)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(source, aside);
            SetAside ??= aside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that refuses the move refuses our saves too, so the file is safe where it is.
            SetAside ??= source;
        }
    }
}
