namespace Pellumar.Playtest;

/// <summary>Ways into story B past the menus, for the bench and the tests.</summary>
public static class StoryBShortcut
{
    /// <summary>The story's first frame, entered through a real fade, which its opening holds.</summary>
    public static Playthrough AtTheNarration(PlayOptions? options = null)
    {
        var game = Playthrough.Fixture(() => new Shell { Music = null }.Around(), options: options);
        GameManager_.Fade_Out.Get<Fade_Out>().Fade_Effect("Player_B", "Normal", "Normal", 1);
        game.Until("the story", () => game.SceneName == "Player_B");
        return game;
    }

    public static Playthrough InTheVillage()
    {
        var game = AtTheNarration();
        game.Until("the skip control", () => GameManager_.Skip_Button);
        (GameManager_.Skip, GameManager_.Skip_Button) = (true, false);
        game.Until("the arrival", () => !Start_Manager.prolog);
        game.Wait(0.5);
        return game;
    }
}
