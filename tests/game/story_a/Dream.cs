namespace Pellumar.Tests.StoryA;

/// <summary>The real scene of story A with its opening skipped, and short cuts to its places.</summary>
static class Dream
{
    public static Playthrough Open(int seed = 1)
    {
        var game = Playthrough.OpenedAt("Player_A", new PlayOptions { Seed = seed });
        GameManager_.Skip = true;
        game.Until("the hand-over", () => !Start_Manager.prolog);
        game.Wait(3.1);
        return game;
    }

    public static void Jump(this Playthrough game, Vec2 place, double seconds = 0.1)
    {
        GameManager_.Player.Position = Player_Move.Mouse_position = place;
        GameManager_.Camera.Position = place with { Y = Math.Clamp(place.Y, 0, 7) };
        game.Wait(seconds);
    }

    /// <summary>Drops a touch marker, as letting go of the pointer there would, without steering her.</summary>
    public static void Touch(this Playthrough game, SceneObject thing)
    {
        game.The<Player_Move>().Touch.Copy(thing.Position).Destroy(0.05f);
        game.Wait(0.15);
    }

    public static int Remembered(string[] line) => GameManager_.Reward_Text_Array.Count(each => each == line[GameManager_.Language]);
}
