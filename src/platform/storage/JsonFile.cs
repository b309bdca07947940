using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellumar.Platform;

/// <summary>
/// A file holding one JSON object, which a kill at any moment leaves loadable: a new version is written beside it,
/// flushed and swapped in, off the caller's thread, and the version before it stays as a backup.
/// </summary>
sealed class JsonFile(string path) : IDisposable
{
    readonly string backup = path + ".backup";
    Task writing = Task.CompletedTask;
    Func<byte[]>? pending;
    Func<byte[]>? unwritten;
    bool troubleReported;

    /// <summary>Set when a file is there that could be neither read nor set aside: it must not be overwritten.</summary>
    bool readOnly;

    /// <exception cref="JsonException">The text is not one sound JSON object.</exception>
    public static JsonObject Parse(string text)
    {
        try
        {
            var content = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject;
            _ = content?.ToJsonString(); // Broken escapes inside texts show only when they are read.
            return content ?? throw new JsonException("It holds no JSON object.");
        }
        catch (InvalidOperationException error) { throw new JsonException(error.Message, error); }
    }

    public JsonObject Load() => Read(path) ?? Read(backup) ?? [];

    /// <summary>Only the newest version that is waiting gets written.</summary>
    public void Save(Func<byte[]> serialise)
    {
        if (Interlocked.Exchange(ref pending, serialise) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref pending, null)!), TaskScheduler.Default);
    }

    /// <summary>Waits for the disk, and has one more try at a version that could not be written.</summary>
    public void Dispose()
    {
        writing.Wait();
        if (unwritten is { } last) Write(last);
    }

    JsonObject? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try { return Parse(File.ReadAllText(file)); }
        catch (Exception error) when (error is JsonException || IsDiskTrouble(error))
        {
            SetAside(file);
            return null;
        }
    }

    void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Error($"{file} is damaged and has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            readOnly = true;
            Log.Error($"{file} is damaged and cannot be set aside, so nothing will be saved over it: {error.Message}");
        }
    }

    void Write(Func<byte[]> serialise)
    {
        if (readOnly) return;
        try
        {
            var temporary = path + ".new";
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(serialise());
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path)) File.Replace(temporary, path, backup);
            else File.Move(temporary, path);
            unwritten = null;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            unwritten = serialise;
            if (!troubleReported) Log.Error($"Cannot write {path}; play goes on without saving it: {error.Message}");
            troubleReported = true;
        }
    }

    static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
