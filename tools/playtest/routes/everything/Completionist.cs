/*
 * Takes one save through eight stages, from the menus to the diaries, and then checks that
 * everything within reach has been earned. A stage starts on the title, and after it the balance
 * is checked, the game restarted and the balance checked again. The stages lean on a shared chain:
 * SaveUp watches videos until there are points enough, Unlock buys the padlock, and PlayStory
 * plays and collects. Whatever is earned or spent must also be entered in the ledger, except
 * achievements, which it notices by itself.
 */
namespace Pellumar.Playtest;

/// <summary>A player who wants it all, and who checks the balance after every stage.</summary>
sealed class Completionist(Playthrough game)
{
    const int EndingsWanted = 25, VideosWanted = 10, LogoTapsWanted = 15;

    /// <summary>These belong to the story that has not been written.</summary>
    static readonly int[] OutOfReach = [16, 39];

    /// <summary>
    /// It starts listening for achievements when it is made, so it has to exist before the first
    /// stage.
    /// </summary>
    readonly Ledger ledger = new(game);
    readonly StoryBSteps village = new(game);

    public void Play()
    {
        (string Name, Action Play)[] stages =
        [
            ("the menus", VisitMenus),
            ("moving day", MoveHouse),
            ("the dream", Dream),
            ("the village", VisitGrandma),
            ("the gallery", FillGallery),
            ("all the endings", DreamAgainAndAgain),
            ("the last padlock", VisitTheUnwrittenStory),
            ("the diaries", FillDiaries),
        ];
        foreach (var (name, play) in stages)
        {
            play();
            if (game.SceneName != "Title") game.LeaveForTitle();
            // Checking on both sides of the restart tells a wrong payment from points lost in
            // saving.
            ledger.Check(name);
            game.Restart();
            ledger.Check($"the restart after {name}");
        }
        ShowOff();
    }

    void VisitMenus()
    {
        game.Wait(31);
        game.Until("the logo to be tapped enough", () => GameManager_.Click_Destroy >= LogoTapsWanted, 120, () => game.Click("Logo"));
        game.EnterFromTitle(MenuSteps.CreditsEntry);
        game.ArriveAt("Credit");
        game.ArriveAt("Title", 120);
        game.EnterShelves();
        game.LeaveForTitle();
        game.EnterChooser();
        // The same 500 that ShellRoute sees the chooser's tip pay. The ledger can't see it happen,
        // so it is entered by hand.
        ledger.Earn(500);
        while (GameManager_.Ads_Count < VideosWanted) WatchVideo();
    }

    void MoveHouse()
    {
        // The price falls on the first pass alone, since Unlock then finds the story open and
        // charges nothing.
        foreach (var score in StoryCSteps.Scores.Reverse())
            PlayStory('C', () => StoryCSteps.Play(game, score, thoroughly: score == Player3_Ending.FullScore));
    }

    void Dream() => PlayStory('A', () =>
    {
        var pilot = new DreamPilot(game);
        StoryASteps.Open(game);
        StoryASteps.Explore(game, pilot);
        StoryASteps.Finish(game, pilot);
    });

    void VisitGrandma()
    {
        PlayStory('B', () =>
        {
            village.PlayOpening();
            village.SleepUntilMorning();
            village.FindAllArtifacts();
            village.WatchCeremony();
        });
        // This visit has to come second, because the narration can be skipped only after a clear.
        // Two nights bring her to the third day, where time runs out.
        PlayStory('B', () =>
        {
            village.SkipOpening();
            village.RunDryAndRefuel();
            village.SleepUntilMorning();
            village.SleepUntilMorning();
            village.RunOutOfTime();
        });
    }

    void FillGallery()
    {
        const int Price = 200, Gift = 500;
        SaveUp(3 * Price);
        game.ClickUntil("Love_Tree", "the way to the gallery", () => Fade_Out.Fading);
        game.ArriveAt("Love_Tree");
        for (var number = 1; number <= Language_Set.Pictures.Count; number++)
        {
            game.ObtainPicture(number);
            // Pictures are paid for in threes, at numbers 1, 4 and 7, which is why 3 * Price was
            // saved up. The gift comes with the sixth.
            if (number % 3 == 1) ledger.Spend(Price);
            if (number == 6) ledger.Earn(Gift);
            ledger.Check($"picture {number}");
        }
    }

    /// <summary>The dream is the quickest ending that counts, at the highest speed.</summary>
    void DreamAgainAndAgain()
    {
        game.EnterFromTitle(MenuSteps.OptionsEntry);
        game.Wait(1);
        var speed = game.Find("Speed slider").Get<Slider>();
        game.ClickAt(speed.Widget.ToScreen(speed.PointOf(1)));
        game.ClickUntil("Option_Close", "the options to close", () => !Button_Script.Option_Window);
        while (GameManager_.Clear_Count < EndingsWanted)
        {
            PlayStory('A', () =>
            {
                StoryASteps.Open(game);
                StoryASteps.Finish(game, new DreamPilot(game));
            });
        }
    }

    /// <summary>Opens the story that is still to come, which only says so and leads back.</summary>
    void VisitTheUnwrittenStory()
    {
        // PlayStory won't do here, as this story has no ceremony to finish and no tally to
        // collect.
        Unlock('D');
        game.PlayUnlockedStory('D');
        game.ArriveAt("Player_D");
        game.Wait(1);
        game.Shot("update-notice");
    }

    void FillDiaries()
    {
        // The diaries go by character, the card sets by text.
        foreach (var (diary, set) in new[] { (1, 1), (2, 3), (3, 2) })
        {
            // Slots count from 0 but Card_Get counts from 1, hence the slot + 1. BuyCard is given
            // the slot.
            var missing = Enumerable.Range(0, Card_Manager.CardsInSet).Where(slot => Card_Manager.Card_Get(set, slot + 1) != 1).ToList();
            // A card costs 60 times its slot, so the first is free: with slots 1, 4 and 9 missing
            // the price is 60 * 14 = 840. It is worked out before buying, while the cards are
            // still missing.
            var price = 60 * missing.Sum();
            SaveUp(price);
            game.EnterDiary();
            game.OpenDiary(diary);
            missing.ForEach(game.BuyCard);
            ledger.Spend(price);
            ledger.Check($"diary {diary}");
            game.CloseDiary();
            game.LeaveForTitle();
        }
    }

    void ShowOff()
    {
        var missing = Enumerable.Range(1, AchievementConditions.Count).Where(id => GameManager_.Type_Clear(id) != 1);
        // Comparing the joined numbers catches an achievement missed and one earned unexpectedly
        // alike, and shows which.
        game.ExpectEqual(string.Join(' ', OutOfReach), string.Join(' ', missing), "the achievements not earned");
        var cards = from set in Enumerable.Range(1, 3) from card in Enumerable.Range(1, Card_Manager.CardsInSet) select Card_Manager.Card_Get(set, card);
        game.ExpectEqual(30, cards.Sum(), "the cards owned");
        game.ExpectEqual(9, Get_Effect.Total_Point, "the pictures owned");
        game.EnterShelves();
        for (var shelf = 1; shelf <= 3; shelf++) game.BrowseShelf(shelf);
    }

    void PlayStory(char story, Action play)
    {
        Unlock(story);
        game.PlayUnlockedStory(story);
        play();
        ledger.Earn(game.FinishCeremony());
        ledger.Check($"story {story}");
    }

    /// <summary>Ends in the chooser.</summary>
    void Unlock(char story)
    {
        var unlocked = Enumerable.Range(1, StoryLocks.Stories).Where(each => StoryLocks.Locked(each) == "false").ToList();
        // 'A' is story 1. A padlock costs 500 more for each story already open: 500 with none,
        // 1500 with two, and nothing if this one is open. The list must be taken before the
        // purchase, which would lengthen it.
        var price = unlocked.Contains(story - 'A' + 1) ? 0 : 500 + 500 * unlocked.Count;
        // Called even for a price of 0, because it is also what brings the player to the chooser.
        SaveUp(price);
        game.BuyPadlock(story);
        ledger.Spend(price);
    }

    /// <summary>From the title to the chooser, where videos make up whatever is lacking.</summary>
    void SaveUp(int points)
    {
        game.EnterChooser();
        while (GameManager_.AM_Point < points) WatchVideo();
    }

    void WatchVideo()
    {
        game.Click("Watch video");
        // There is no overlay before the video opens either, so without this wait the next one
        // would pass at once.
        game.Until("the video to start", () => game.Stage.Overlay is not null);
        game.Until("the video to end", () => game.Stage.Overlay is null);
        ledger.Earn(80);
        ledger.Check("a video");
    }
}
