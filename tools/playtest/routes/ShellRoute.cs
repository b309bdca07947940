/*
 * Plays one tour of the menus as a chain of steps that share nothing but the Playthrough and the
 * game's static state. Order matters, because a step begins on the screen where the one before it
 * stopped: the title for the first five, then the chooser, where TakeTheTip ends and WatchVideos
 * carries on. Play then leaves for the title, notes the settings and points, restarts and
 * compares.
 */
namespace Pellumar.Playtest;

/// <summary>A first visit to everything around the stories: title, options, credits, chooser, videos and sharing, then a restart.</summary>
public sealed class ShellRoute : Route
{
    public override string Name => "shell";

    public override void Play(Playthrough game)
    {
        TryTheTitle(game);
        ChangeSettings(game);
        WatchCredits(game);
        Share(game);
        TakeTheTip(game);
        WatchVideos(game);
        game.LeaveForTitle();

        game.Wait(8);
        // The three point counters are added up, so points that move from owed to paid between the
        // two readings don't change the result. The tuple is boxed but still compares by value.
        static object Kept() => (GameManager_.Language, GameManager_.BGM_Count, GameManager_.Click_Destroy, GameManager_.Credit_End,
            GameManager_.AM_Point + GameManager_.Heart_Point_Delivery + GameManager_.Heart_Bug_Point);
        var before = Kept();
        game.Restart();
        game.ArriveAt("Title");
        game.ExpectEqual(before, Kept(), "settings and points after a restart");
    }

    static void TryTheTitle(Playthrough game)
    {
        game.Wait(2);
        game.Shot("title");
        game.Click("Logo");
        // Exactly one tap is expected, which holds because this route names no save and so starts
        // with the counter at zero.
        game.ExpectEqual(1, GameManager_.Click_Destroy, "the taps on the logo");
        foreach (var entry in new[] { MenuSteps.CollectionEntry, MenuSteps.CreditsEntry, MenuSteps.OptionsEntry })
        {
            game.TurnWheelTo(entry);
            game.Wait(2);
            game.Shot($"title-entry-{entry}");
        }
    }

    static void ChangeSettings(Playthrough game)
    {
        var language = GameManager_.Language;
        game.EnterFromTitle(MenuSteps.OptionsEntry);
        game.Wait(1);
        game.Click(language == 0 ? "English" : "Korean");
        var slider = game.Find("BGM slider").Get<Slider>();
        game.Drag(slider.Widget.ToScreen(slider.PointOf(slider.Value)), slider.Widget.ToScreen(slider.PointOf(0.8f)));
        game.Shot("options");
        game.Click("Option_Close");
        // The two languages are 0 and 1, so 1 - language is the other one: from 0 it clicks
        // English and expects 1.
        game.ExpectEqual(1 - language, GameManager_.Language, "the language");
        // A pointer lands on a slider only roughly, hence the margin: 0.79 passes and 0.83 fails.
        game.Expect(MathF.Abs(GameManager_.BGM_Count - 0.8f) < 0.02f, "the volume to follow its slider");
    }

    static void WatchCredits(Playthrough game)
    {
        game.EnterFromTitle(MenuSteps.CreditsEntry);
        game.Wait(0.5);
        game.Shot("cover");
        game.ArriveAt("Credit");
        game.Wait(3);
        game.Shot("credits");
        game.Until("the roll to rest", () => game.Find("Roll").Y >= Credit_Manager.EndY, 60);
        game.Shot("credits-at-rest");
        game.ArriveAt("Title");
        game.Until("the credits to count as watched", () => GameManager_.Credit_End == "true");
    }

    static void Share(Playthrough game)
    {
        game.Click("Share");
        game.Click("Copy");
        game.Shot("share-sheet");
        game.ExpectEqual("https://store.example/store/apps/details?id=com.Ostrak.Pellumar", game.Device.Clipboard, "the shared text");
        game.Click("Close sheet");
        game.Until("the sheet to close", () => game.Stage.Overlay is null);
    }

    static void TakeTheTip(Playthrough game)
    {
        game.EnterFromTitle(MenuSteps.PlayEntry);
        game.ArriveAt("Choose_Player");
        game.Shot("chooser-tip");
        // Older debts are settled first, or points still arriving would pass for the tip's.
        // Delivery may go below zero when it has overpaid, so it is tested with <= 0.
        game.Until("the points owed so far to arrive", () => GameManager_.Heart_Point_Delivery <= 0 && GameManager_.Heart_Bug_Point == 0);
        var before = GameManager_.AM_Point;
        game.ClickUntil("Choose_Tip_Check", "the tip to be taken", () => GameManager_.Choose_Tip_Check == "true");
        game.Until("the tip's points", () => GameManager_.AM_Point >= before + 500);
        game.Shot("chooser");
        game.Hover(game.Find("Watch video"));
        game.Wait(0.5);
        game.Shot("info-panel");
    }

    static void WatchVideos(Playthrough game)
    {
        game.Click("Watch video");
        game.Wait(3.6);
        game.Shot("video");
        game.Wait(3);
        game.Shot("video-ending");
        // The second half is true only while part of the reward is still owed, so this catches the
        // payment under way.
        game.Until("the video's reward", () => GameManager_.Ads_Count == 1 && GameManager_.Heart_Point_Delivery > 0);

        game.Click("Watch video");
        game.Click("Close video");
        game.Until("the video to close", () => game.Stage.Overlay is null);
        // The second video was closed early, so the count must still be 1.
        game.ExpectEqual(1, GameManager_.Ads_Count, "the videos watched to the end");
    }
}
