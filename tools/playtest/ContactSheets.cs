/*
 * Draws the SVG pictures whose names start with a prefix onto labelled sheets and saves them as
 * PNG files. Write groups the sorted names by their first path segment and cuts each group into
 * pages of 24; Sheet lays out one page as a scene to be photographed. Thirty pictures in one group
 * give sheets 01 and 02, the second holding six.
 */
namespace Pellumar.Playtest;

/// <summary>Sheets of the pictures in assets/art, drawn by the game's own painter.</summary>
static class ContactSheets
{
    const int Columns = 6, Rows = 4;

    public static int Write(string folder, string prefix)
    {
        var root = Path.Combine(AssetFolder.Root, "art");
        var names = Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'))
            .Where(name => name.StartsWith(prefix)).Order().ToList();
        using var painter = new Painter { LooksAhead = false };
        foreach (var place in names.GroupBy(name => name.Split('/')[0]))
        {
            foreach (var (number, page) in place.Chunk(Columns * Rows).Index())
            {
                using var game = Playthrough.Fixture(() => Sheet(page));
                using var picture = painter.Photograph(game.Stage, Screen.Width, Screen.Height);
                Pictures.Save(picture, Path.Combine(folder, $"{place.Key}-{number + 1:00}.png"));
            }
        }
        return names.Count;
    }

    /// <summary>
    /// Cells are placed from the top left corner: picture 7 is in column 1, row 1, so its centre is
    /// 1.5 cells right and 1.5 down.
    /// </summary>
    static SceneObject Sheet(string[] names)
    {
        var cell = new Vec2(Screen.Width / Columns, Screen.Height / Rows);
        return new ScreenLayer("Sheet")
        {
            new Image { Colour = "#b9b2b4" },
            names.Select((name, i) => new Widget(name, cell * new Vec2(i % Columns + 0.5f, -(i / Columns) - 0.5f), anchor: (0, 1))
            {
                new Widget(at: (0, 14), size: cell - new Vec2(16, 40)) { new Image(name) { KeepShape = true } },
                new Widget(at: (0, 16 - cell.Y / 2), size: (cell.X - 8, 24)) { new Label(name, 18, "#2d2430") { Wraps = false } },
            }),
        };
    }
}
