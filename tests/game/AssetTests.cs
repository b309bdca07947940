/*
 * Finds picture and sound files that nothing uses, by taking two sets of names away from the files
 * on disk. Loaded opens each scene and collects what its objects, the statics and the overlays
 * hold, while NamedInTheCode gathers string literals from the game's source for names chosen
 * during play.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pellumar.Tests;

public class AssetTests
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Theory]
    [InlineData("art", ".svg")]
    [InlineData("sound", ".ogg")]
    public void EveryFileIsLoadedByASceneOrNamedInTheCode(string kind, string extension)
    {
        var folder = Path.Combine(AssetFolder.Root, kind);
        // Both sets hold names relative to the folder, without extension and with forward slashes,
        // so a\b.svg becomes a/b.
        var names = Directory.GetFiles(folder, $"*{extension}", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^extension.Length].Replace('\\', '/'));
        var unused = names.Except(Loaded()).Except(NamedInTheCode()).Order().ToList();
        Assert.True(unused.Count == 0, $"Unused: {string.Join(", ", unused)}");
    }

    /// <summary>The pictures that building every scene, overlay and template asks for, and the clips that any of them holds.</summary>
    static HashSet<string> Loaded()
    {
        var definition = PellumarGame.Definition;
        HashSet<string> names = [];
        // The event is static, so Look is taken off again below, or it would go on collecting
        // during later tests.
        Picture.Named += Look;
        foreach (var (scene, _) in definition.Scenes)
        {
            using var game = Playthrough.OpenedAt(scene);
            foreach (var field in GameStatics.Fields()) Look(field.GetValue(null));
            LookThrough(game.Stage.Scene.Root);
            // The overlays are not reached from the scene's root, so each is built here with dummy
            // arguments just to be searched.
            LookThrough(definition.VideoSpot!(_ => { }));
            LookThrough(definition.ShareSheet!(new ShareRequest("", "", "")));
        }
        Picture.Named -= Look;
        return names;

        void LookThrough(SceneObject root)
        {
            foreach (var component in root.All<Component>())
                foreach (var field in component.GetType().GetFields(AnyInstance)) Look(field.GetValue(component));
        }

        void Look(object? value)
        {
            // A template holds nothing to read until it is copied, so a throwaway copy makes its
            // pictures announce themselves through Picture.Named. Lists are searched item by item,
            // nested ones too.
            if (value is Picture or SoundClip) names.Add($"{value}");
            else if (value is Template template) template.CopyUnder(new SceneObject());
            else if (value is IList items) foreach (var item in items) Look(item);
        }
    }

    /// <summary>What is picked during play: a whole name, or a word in the same file as the "folder/{...}" that it completes.</summary>
    static IEnumerable<string> NamedInTheCode() =>
        from file in Directory.GetFiles(Path.Combine(AssetFolder.Root, "..", "src", "game"), "*.cs", SearchOption.AllDirectories)
        let code = File.ReadAllText(file)
        from folder in Captures(code, @"\$""([\w/]+/)\{").Append("").Distinct()
        from word in Captures(code, @"""([\w/]+)""")
        select folder + word;

    /// <summary>
    /// Only the first group is kept: $"effects/{name}" yields effects/ and "button" yields button,
    /// which the caller joins into effects/button.
    /// </summary>
    static IEnumerable<string> Captures(string code, string pattern) => Regex.Matches(code, pattern).Select(match => match.Groups[1].Value);
}
