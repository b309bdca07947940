namespace Pellumar.Platform;

/// <summary>A tree of JSON values addressed by path. Neither operation waits.</summary>
public interface IDatabase : IDisposable
{
    /// <summary>Calls back exactly once, between two frames.</summary>
    void Read(string path, Action<DatabaseReading> done);

    void Write(string path, int value);
}

/// <param name="Json">The raw JSON text; null when the read failed or the path holds no value.</param>
public readonly record struct DatabaseReading(bool Succeeded, string? Json);
