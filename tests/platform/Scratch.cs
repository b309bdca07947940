namespace Pellumar.Tests.Layer;

/// <summary>A temporary folder, and what was written to standard error while it existed.</summary>
sealed class Scratch : IDisposable
{
    readonly TextWriter realError = Console.Error;
    readonly StringWriter error = new();

    public Scratch() => Console.SetError(error);

    public string Folder { get; } = Directory.CreateTempSubdirectory("pellumar-test-").FullName;
    public string Errors => error.ToString();

    public string PathOf(string name) => Path.Combine(Folder, name);

    public void Dispose()
    {
        Console.SetError(realError);
        Directory.Delete(Folder, recursive: true);
    }
}
