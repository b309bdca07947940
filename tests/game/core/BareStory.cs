/*
 * Builds a small scene for tests of single behaviours and stores its objects in the GameManager_
 * statics that game code reads. Player, Camera and Sun read those statics back, so With has to
 * come first; Put, Visit and Heard then act on the running game.
 */
namespace Pellumar.Tests.Core;

/// <summary>The least of a story scene: a player, a camera, a sun and an effects source, without the game state's upkeep.</summary>
static class BareStory
{
    public static SceneObject Player => GameManager_.Player;
    public static SceneObject Camera => GameManager_.Camera;
    public static Light Sun => GameManager_.Sun.Get<Light>();

    /// <summary>
    /// The caller has already constructed the things when this runs, so their constructors cannot
    /// count on the statics set here.
    /// </summary>
    public static Playthrough With(params ISceneItem[] things) => Playthrough.Fixture(() => new SceneObject
    {
        new SceneObject("Player", tag: "Player", layer: "Player")
        {
            new Sprite(order: 100).As(out GameManager_.Player_sp),
            new CircleCollider(0.5f) { IsTrigger = true },
        }.As(out GameManager_.Player),
        new SceneObject("Main_Camera", scale: 0.5f) { new Camera() }.As(out GameManager_.Camera),
        new SceneObject("Sun") { new Light().As(out var sun), new Light_Manager { Sun_Object = sun, Speed = 1, Aim_Count = 1 } }.As(out GameManager_.Sun),
        new SoundSource().As(out GameManager_.audiosource),
        things,
    });

    /// <summary>
    /// Returns the thing, so a test can create it, add it and keep it in one expression.
    /// </summary>
    public static T Put<T>(this Playthrough game, T thing) where T : ISceneItem
    {
        game.Stage.Scene.Root.Add(thing);
        return thing;
    }

    public static int Heard(this Playthrough game, string sound) => game.Sounds.Count(each => each == sound);

    /// <summary>
    /// Sets the player down without walking, then lets frames run so that behaviours can react.
    /// </summary>
    public static void Visit(this Playthrough game, double x, double y = 0, double seconds = 0.1)
    {
        Player.Position = (x, y);
        game.Wait(seconds);
    }

    public static SceneObject Zone(float x, Behaviour behaviour) => new("Zone", (x, 0)) { new BoxCollider((2, 20)) { IsTrigger = true }, behaviour };
}
