namespace Pellumar.Playtest;

/// <summary>Ways into story B past the menus, for the bench and the tests.</summary>
public static class StoryBShortcut
{
    public static Playthrough InTheVillage(PlayOptions? options = null)
    {
        var game = Playthrough.FadedInto("Player_B", options);
        game.Until("the skip control", () => GameManager_.Skip_Button);
        (GameManager_.Skip, GameManager_.Skip_Button) = (true, false);
        game.Until("the arrival", () => !Start_Manager.prolog);
        game.Wait(0.5);
        return game;
    }
}
