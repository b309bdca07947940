namespace Pellumar.Playtest;

/// <summary>Ways into and across story A for benches and tests. Routes take none of them.</summary>
public static class DreamShortCuts
{
    /// <summary>The scene's first frame, arrived at through a fade as from the chooser: the opening counts on one to hold.</summary>
    public static Playthrough Enter(PlayOptions? options = null)
    {
        var game = Playthrough.Fixture(() => new Shell { Music = null }.Around(), options: options);
        game.The<Fade_Out>().Fade_Effect("Player_A", "Left_Fade", "Normal", 1);
        game.Until("the dream", () => game.SceneName == "Player_A");
        return game;
    }

    /// <summary>With the opening skipped and the rise over.</summary>
    public static Playthrough Flying()
    {
        var game = Enter();
        GameManager_.Skip = true;
        game.Until("the hand-over", () => !Start_Manager.prolog);
        game.Click("Close tip");
        game.Wait(3);
        return game;
    }

    public static void Jump(this Playthrough game, Vec2 place, double seconds = 0.1)
    {
        GameManager_.Player.Position = Player_Move.Mouse_position = place;
        GameManager_.Camera.Position = place with { Y = Math.Clamp(place.Y, 0, 7) };
        game.Wait(seconds);
    }
}
