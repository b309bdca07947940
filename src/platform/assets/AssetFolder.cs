namespace Pellumar.Platform;

/// <summary>Where the pictures, sounds and font are: beside the executable, or in the checkout it was built in.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Locate();

    internal static string Existing(string kind, string name, string extension)
    {
        var path = Path.Combine(Root, kind, name + extension);
        return File.Exists(path) ? path : throw new FileNotFoundException($"There is no assets/{kind}/{name}{extension}.");
    }

    static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "art"))) return Path.Combine(folder.FullName, "assets");
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
