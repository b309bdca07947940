using System.Collections.Concurrent;
using System.Xml;

namespace Pellumar.Platform;

/// <summary>
/// An SVG file under assets/art. Its path without the extension converts to one: <c>Picture well = "story_b/well"</c>.
/// The drawing's origin is its pivot. Only the root element is read here; the painter reads the rest when it needs to.
/// </summary>
public sealed class Picture
{
    /// <summary>How many of a picture's pixels make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    static readonly ConcurrentDictionary<string, Picture> Known = new();

    Picture(string name, string path)
    {
        (Name, FilePath) = (name, path);
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        if (reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray()
            is not [var x, var y, > 0 and var width, > 0 and var height]) throw new FormatException($"Picture \"{name}\" has no viewBox.");
        Bounds = new Box(x, -(y + height), x + width, -y);
        Slice = float.Parse(reader.GetAttribute("data-slice") ?? "0");

        // Stretched across a panel, the grain would turn into streaks.
        HasGrain = Slice == 0 && reader.GetAttribute("data-grain") != "none";
    }

    public string Name { get; }
    public string ShortName => Name[(Name.LastIndexOf('/') + 1)..];

    /// <summary>In its own pixels around the pivot, with y up.</summary>
    public Box Bounds { get; }
    public Vec2 Size => Bounds.Size;

    /// <summary>The size of the corners that keep their shape when it is stretched as a panel; 0 for an ordinary picture.</summary>
    internal float Slice { get; }
    internal bool HasGrain { get; }
    internal string FilePath { get; }

    internal static event Action<Picture>? Named;

    public static Picture Load(string name)
    {
        var picture = Known.GetOrAdd(name, static name => new Picture(name, AssetFolder.Existing("art", name, ".svg")));
        Named?.Invoke(picture);
        return picture;
    }

    /// <summary>A picture that is not one of the game's.</summary>
    public static Picture FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path);

    public override string ToString() => Name;

    public static implicit operator Picture(string name) => Load(name);
}
