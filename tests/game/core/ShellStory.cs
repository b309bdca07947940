/*
 * Gives the tests a small scene with player, camera, sun and options gear inside the shared Shell,
 * together with shortcuts for saved games and button presses. Open builds the scene, Saved makes
 * the options to start it with, and Release works on the running game.
 */
namespace Pellumar.Tests.Core;

/// <summary>An empty story with everything that scenes share around it.</summary>
static class ShellStory
{
    /// <summary>
    /// Content is a function, so its objects are made while the scene is being built and not before
    /// the game exists.
    /// </summary>
    public static Playthrough Open(string scene = "Player_B", Func<ISceneItem>? content = null, PlayOptions? options = null) =>
        Playthrough.Fixture(() =>
        {
            var player = new SceneObject("Player", tag: "Player", layer: "Player")
                .With(new Sprite(), new CircleCollider(0.5f) { IsTrigger = true });
            var camera = new SceneObject("Main_Camera") { new Camera() };
            var sun = new SceneObject("Sun") { new Light() };
            return new Shell { Music = "themes/menu", Player = player, Camera = camera, Sun = sun }
                .Around(player, camera, sun, new ScreenLayer("Controls") { OptionWindow.Gear() }, content?.Invoke());
        }, scene, options);

    /// <summary>
    /// Speed comes last and DistinctBy keeps the first of equal keys, so a caller's own Speed wins
    /// and ToDictionary meets no duplicates.
    /// </summary>
    public static PlayOptions Saved(params (string Key, object Value)[] keys) =>
        new() { Save = keys.Append(("Speed", 0.2f)).DistinctBy(each => each.Item1).ToDictionary() };

    /// <summary>Makes a button of a type and releases it.</summary>
    public static void Release(this Playthrough game, string type)
    {
        var button = game.Named($"Spare/{type}").FirstOrDefault();
        if (button is null)
        {
            game.Put(new SceneObject("Spare") { new Widget().Does(type).As(out var made) });
            // Lets the new button start up before it is pressed.
            game.Step();
            button = made;
        }
        // Calls the script directly, so no window in front can block the press.
        button.Get<Button_Script>().Mouse_Up();
    }
}
