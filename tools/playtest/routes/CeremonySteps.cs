namespace Pellumar.Playtest;

/// <summary>The steps that every story's route ends with.</summary>
public static class CeremonySteps
{
    /// <summary>Watches the ceremony through, with or without a card, and returns on the title with the tally that was paid.</summary>
    public static int FinishCeremony(this Playthrough game)
    {
        game.Until("the ceremony", () => game.SceneName == "Reward", 60);
        var ceremony = game.The<Reward_Manager>();
        game.Until("the bonuses to be listed", () => ceremony.Please_Touch.Active, 90);
        game.Shot("ceremony");
        var (tally, withCard) = (GameManager_.Reward_Total_Point, Reward_Manager.Card_Get);
        game.Click("Touch area");
        if (withCard)
        {
            game.Until("the card to be shown", () => ceremony.Please_Touch.Active);
            game.Shot("ceremony-card");
            game.Click("Touch area");
        }
        game.ArriveAt("Title");
        return tally;
    }

    /// <summary>Waits until no achievement shows or is about to, so that the buttons answer.</summary>
    public static void WaitOutAchievements(this Playthrough game)
    {
        const int QuietFrames = 12;
        var quiet = 0;
        game.Until("the achievements to pass", () => (quiet = Achive_Pop_Up.Achi_Popup == "Null" ? quiet + 1 : 0) > QuietFrames, 60);
    }
}
