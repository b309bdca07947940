namespace Pellumar.Playtest;

/// <summary>What must hold in every frame, however the game is played.</summary>
sealed class Watchdog(Playthrough game)
{
    /// <summary>Frames that a fade, the achievement lock or a purchase may last.</summary>
    const int Patience = 20 * Clock.FramesPerSecond;

    static readonly Dictionary<string, Box> Worlds = new()
    {
        ["Player_A"] = new(-40, -6, 830, 40),
        ["Player_B"] = new(-63, -4, 380, 50),
        ["Player_C"] = new(-10, -11, 25, 10),
    };

    int fading, locked, buying;

    public void Check()
    {
        if (game.Stage.Overlay is not null) return;

        // A narration holds the fade for as long as the player likes, and a click can always move it on.
        fading = Fade_Out.Fading && !(Fade_Out.Fade_Stop && Narrating()) ? fading + 1 : 0;
        locked = Achive_Pop_Up.Achievement_popup_animation_progressing ? locked + 1 : 0;
        buying = Choose_Diary_Player.Restriction_moving_while_buy == 1 && game.SceneName == "Diary" ? buying + 1 : 0;
        game.Expect(fading < Patience, "a fade to end");
        game.Expect(locked < Patience && buying < Patience, "a lock on the buttons to end");
        game.Expect(GameManager_.AM_Point >= 0, "a balance that is not negative");
        if (Worlds.TryGetValue(game.SceneName, out var world) && !world.Contains(GameManager_.Player.Position))
            throw game.Failure($"The player is outside the world, at {GameManager_.Player.Position}");
        if (game.Frames % Clock.FramesPerSecond == 0) CheckThoroughly();
    }

    bool Narrating() => game.Frames % 30 == 0 && game.Named("Narrative").Any(box => box.IsActiveInScene);

    void CheckThoroughly()
    {
        foreach (var each in game.Stage.MainScene.Root.Tree())
            if (!float.IsFinite(each.LocalPosition.Length + each.Scale.Length + each.LocalRotation))
                throw game.Failure($"\"{each}\" has no finite place");
        for (var set = 1; set <= Card_Manager.Sets; set++)
        {
            var owned = Enumerable.Range(1, Card_Manager.CardsInSet).Sum(card => Card_Manager.Card_Get(set, card));
            game.ExpectEqual(owned, Card_Manager.Card_Count(set), $"the count of card set {set}");
        }
    }
}
