namespace Pellumar.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly FileStream? held;

    DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>Null if another copy holds the folder. One that cannot be written needs no guarding; the first save reports it.</summary>
    public static DataFolderLock? Take(string folder)
    {
        var path = Path.Combine(folder, "in-use");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(path)) File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return new DataFolderLock(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path)) { return null; }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { return new DataFolderLock(null); }
    }

    public void Dispose() => held?.Dispose();
}
