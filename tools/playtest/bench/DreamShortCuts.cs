namespace Pellumar.Playtest;

/// <summary>Ways into and across story A for benches and tests. Routes take none of them.</summary>
public static class DreamShortCuts
{
    /// <summary>With the opening skipped and the rise over.</summary>
    /// <param name="closingTheTip">Whether the flying tip is closed, as most players do at once.</param>
    public static Playthrough Flying(bool closingTheTip = true)
    {
        var game = Playthrough.FadedInto("Player_A");
        game.Until("the skip control", () => GameManager_.Skip_Button);
        GameManager_.Skip = true;
        game.Until("the hand-over", () => !Start_Manager.prolog);
        if (closingTheTip) game.Click("Close tip");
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
