namespace Pellumar.Playtest;

/// <summary>The steps that spend and show what the stories have earned, on any save.</summary>
public static class CollectionSteps
{
    /// <summary>Waits until no achievement shows and every point owed has reached the balance.</summary>
    public static void WaitForPoints(this Playthrough game)
    {
        game.WaitOutAchievements();
        game.Until("the points to arrive", () => GameManager_.Heart_Point_Delivery <= 0, 120);
    }

    /// <summary>In the chooser: buys the padlock of a story, 'A' to 'D', unless it is gone already, and collects its achievement.</summary>
    public static void BuyPadlock(this Playthrough game, char story)
    {
        var number = story - 'A' + 1;
        if (StoryLocks.Locked(number) != "true") return;
        game.Click($"Padlock {number}");
        game.Expect(StoryLocks.Locked(number) == "false", $"{GameManager_.AM_Point} points to buy story {story}");
        game.Wait(0.8);
        game.Shot($"padlock-{story}-falls");
        game.Until("the padlock's achievement", () => Achive_Pop_Up.Achievement_popup_animation_progressing);
        game.Wait(0.9);
        game.Shot($"padlock-{story}-achievement");
        game.WaitForPoints();
    }

    /// <summary>From the title to the shelves, past their first tip and its achievement.</summary>
    public static void EnterShelves(this Playthrough game)
    {
        game.EnterFromTitle(MenuSteps.CollectionEntry);
        game.ArriveAt("Achievement");
        if (GameManager_.Achieve_Tip_Check != "true") game.Shot("shelves-tip");
        game.ClickUntil("Achieve_Tip_Check", "the tip to be taken", () => GameManager_.Achieve_Tip_Check == "true");
        game.WaitForPoints();
    }

    /// <summary>Opens a shelf, 1 to 3, drags its list to the end, and gives what its tab says of the progress.</summary>
    public static string BrowseShelf(this Playthrough game, int shelf)
    {
        game.Click($"Tab {shelf}");
        game.Wait(0.6);
        game.Shot($"shelf-{shelf}");
        var list = game.Find($"List {shelf}").All<ScrollList>().Single();
        game.Until("the end of the list", () => list.Value < 0.001f,
            meanwhile: () => game.Drag(list.Widget.ToScreen((0, -250)), list.Widget.ToScreen((0, 250))));
        game.Shot($"shelf-{shelf}-end");
        return game.Find($"Tab {shelf}/Progress").Get<Label>().Text;
    }
}
