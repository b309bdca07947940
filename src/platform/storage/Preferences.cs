using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellumar.Platform;

/// <summary>Stored integers, floats and texts under text keys. A getter gives null for a key that is missing or of another kind.</summary>
public sealed class Preferences : IDisposable
{
    readonly JsonFile file;
    readonly Dictionary<string, Value> values = [];
    bool changed;

    public Preferences(string path)
    {
        file = new JsonFile(path);
        foreach (var (key, node) in file.Load())
        {
            if (node is not JsonValue stored) continue;
            if (stored.TryGetValue(out string? text)) values[key] = new Value(0, text);
            else if (stored.TryGetValue(out double number) && double.IsFinite(number)) values[key] = new Value(number, null);
        }
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);
    public string? GetText(string key) => values.GetValueOrDefault(key).Text;
    public float? GetFloat(string key) => Number(key) is { } number && float.IsFinite((float)number) ? (float)number : null;
    public int? GetInteger(string key) => Number(key) is { } number && number == (int)number ? (int)number : null;

    public void Set(string key, string value) => Set(key, new Value(0, value));
    public void Set(string key, int value) => Set(key, new Value(value, null));

    /// <summary>A value that is not a finite number cannot be stored, and leaves the key as it was.</summary>
    public void Set(string key, float value)
    {
        if (!float.IsFinite(value) || GetFloat(key) == value) return;

        // By way of its shortest text, so that the file reads 0.1 and not 0.10000000149.
        Set(key, new Value(double.Parse(value.ToString("R")), null));
    }

    /// <summary>Starts writing to disk, if anything has changed.</summary>
    public void Flush()
    {
        if (!changed) return;
        changed = false;
        var snapshot = values.ToArray();
        file.Save(() => Serialise(snapshot));
    }

    /// <summary>Flushes, and waits until it is on disk.</summary>
    public void Dispose()
    {
        Flush();
        file.Dispose();
    }

    double? Number(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    void Set(string key, Value value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    static byte[] Serialise(KeyValuePair<string, Value>[] entries)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value.Text is null) writer.WriteNumber(key, value.Number);
                else writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    readonly record struct Value(double Number, string? Text);
}
