/*
 * Walks through the title, the story chooser, the shop videos and the credits as a player would,
 * with clicks, hovers and waits. Most tests begin from a saved game, through Chooser or Saved,
 * because locks, tips and shortcuts depend on stored keys. Click goes through the pointer and
 * needs a button that can be reached, while Release fires a button type directly, which lets a
 * test repeat a press that the screen no longer offers. Results are read from GameManager_'s
 * static fields, the stage and the device.
 */
using static Pellumar.Core.GameManager_;
using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class MenuTests
{
    /// <summary>
    /// The caller's keys come first, and Saved keeps the first of two equal keys, so a test can
    /// override these defaults. They put the first tip away and unlock the first two stories.
    /// </summary>
    static Playthrough Chooser(params (string, object)[] save) => Playthrough.OpenedAt("Choose_Player",
        Saved([.. save, ("Choose_Tip_Check", "true"), ("Player1_Lock", "false"), ("Player2_Lock", "false"), ("Type17_Clear", 1)]));

    [Fact]
    public void TheLogoTakesTwoTapsUntilItLands()
    {
        using var game = new Playthrough();
        game.Wait(2);
        var logo = game.The<Title_Button>();
        var rest = logo.Owner.Y;
        // The third tap comes while the logo is still in the air and must not count, so
        // Click_Destroy stops at 2 until it has landed.
        for (var tap = 0; tap < 3; tap++) game.ClickWorld(logo.Owner.Position);
        Assert.Equal(2, Click_Destroy);
        Assert.True(logo.Owner.Y > rest + 0.3f);
        game.Wait(2);
        game.ClickWorld(logo.Owner.Position);
        Assert.Equal(3, Click_Destroy);
    }

    [Fact]
    public void ThirtySecondsWithoutAPressCountAsIdling()
    {
        using var game = new Playthrough();
        game.Wait(20);
        // The press at 20 seconds restarts the count. 29 seconds later, 49 in all, she is still
        // not idle, and at 30.2 seconds after the press she is.
        game.ClickAt((100, 500));
        game.Wait(29);
        Assert.Equal("false", Stop_Achieve);
        game.Wait(1.2);
        Assert.Equal("true", Stop_Achieve);
    }

    [Theory]
    [InlineData("Upper_Arrow", 0, 1)]
    [InlineData("Down_Arrow", 3, -41.5)]
    public void TheWheelStopsAtItsEnds(string arrow, int entry, float backgroundX)
    {
        using var game = new Playthrough();
        // Four turns are enough to run past either end of the entries 0 to 3, so the wheel must
        // stop there and not wrap round.
        for (var turn = 0; turn < 4; turn++) game.Click(arrow);
        game.Wait(3);
        Assert.Equal(entry, Center_Ui_Brain.Current_Ui_Count);
        Assert.Equal(backgroundX, game.Find("Background").X, 0.05f);
    }

    [Theory]
    [InlineData("Review", 100, 1)]
    [InlineData("Cancel", 0, 0)]
    public void TheReviewWindowShowsOnceAfterTheSecondStory(string answer, int points, int links)
    {
        // The early game is closed before the next one opens, since both would use the same static
        // state.
        using (var early = new Playthrough(Saved(("Game_Play_Count", 1)))) Assert.Empty(early.Named("Review window"));
        using var game = new Playthrough(Saved(("Game_Play_Count", 2)));
        game.Click(answer);
        // A second press after the window has been answered must neither pay nor open another
        // link, even when the answer was Cancel.
        game.Release("Review");
        game.Wait(3);
        Assert.Equal((points, links), (AM_Point, game.Device.Links.Count));
        Assert.Empty(game.Named("Review window"));
        // The window also has to stay away after a restart, so the answer must have been saved.
        game.Restart();
        Assert.Empty(game.Named("Review window"));
    }

    [Fact]
    public void TheChooserTipPaysOnceHoweverFastItIsClicked()
    {
        using var game = Playthrough.OpenedAt("Choose_Player");
        game.Click("Choose_Tip_Check");
        // Fires the same button again while the tip is closing. The 500 points may be paid only
        // once.
        game.Release("Choose_Tip_Check");
        game.Wait(5);
        Assert.Equal(500, AM_Point);
        game.Restart();
        Assert.False(game.CanClick("Choose_Tip_Check"));
    }

    [Fact]
    public void OnlyTheChosenCardIsLargeAndThePlayButtonWaitsForOne()
    {
        using var game = Chooser();
        var cards = game.The<Choose_Icon_Scale_Inspector>();
        Assert.False(game.CanClick("Play_In"));
        game.Click("Story B");
        game.Click("Story A");
        game.Wait(0.7);
        // B was chosen first and has to shrink back to 3.5 with its info closed, while A stands at
        // 4.36 with its info open.
        Assert.Equal([4.36, 3.5, 1.35, 0], new[] { cards.A, cards.B, cards.A_Info, cards.B_Info }.Select(each => Math.Round(each.Scale.X, 2)));
        Assert.True(game.CanClick("Play_In"));
    }

    /// <summary>
    /// The counter's number is not the choice's number: 1 counts under 3, 2 under 1 and 3 under 2.
    /// Keep the pairs crossed when editing.
    /// </summary>
    [Theory]
    [InlineData("Player1", "Player_A", "Player3_Count")]
    [InlineData("Player2", "Player_B", "Player1_Count")]
    [InlineData("Player3", "Player_C", "Player2_Count")]
    public void PlayingHeadsForTheStoryAndCountsItUnderItsCharacter(string choice, string scene, string counter)
    {
        using var game = Chooser();
        Player_Info = choice;
        game.Release("Play_In");
        Assert.Equal((scene, "Null", 1), (Pellumar.Core.Fade_Out.Destination_Info, Player_Info, Game_Play_Count));
        // Gives the count time to be stored before it is read.
        game.Step(10);
        string? count = null;
        App.Database.Read(counter, reading => count = reading.Json);
        // The reading reaches the callback during a step, so count would still be null without
        // this one.
        game.Step();
        Assert.Equal("1", count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AForcedVideoPaysNothingAndTakesNothingFromTheNext(bool watched)
    {
        // So high an Adver_Count makes choosing a story start a video that nobody asked for.
        // Adver_Count is back at 0 afterwards, watched or not.
        using var game = Chooser(("Adver_Count", 20000));
        game.Click("Story A");
        game.Until("the forced video", () => game.Stage.Overlay is not null);
        if (!watched) game.Click("Close video");
        game.Until("its end", () => game.Stage.Overlay is null);
        // The balance and the points still on their way are added up, so a payment would show
        // wherever it had got to.
        Assert.Equal((watched ? 1 : 0, 0, 0), (Ads_Count, AM_Point + Heart_Point_Delivery, Adver_Count));
        game.Click("Watch video");
        game.Wait(11);
        Assert.Equal(80, AM_Point);
    }

    [Fact]
    public void AVideoClosedJustBeforeItsEndIsSkippedThoughItEndsWhileItLeaves()
    {
        using var game = Chooser();
        game.Click("Watch video");
        game.Until("the video", () => game.Stage.Overlay is not null);
        // Just short of the video's end. The overlay is still there after the click, so the end
        // passes while it is leaving, and the close must win: no count and no points.
        game.Wait(7.85);
        game.Click("Close video");
        Assert.NotNull(game.Stage.Overlay);
        game.Until("its end", () => game.Stage.Overlay is null);
        game.Wait(1);
        Assert.Equal((0, 0), (Ads_Count, AM_Point + Heart_Point_Delivery));
    }

    [Theory]
    [InlineData("Diary")]
    [InlineData("Love_Tree")]
    public void WhatTheChooserOpensLeadsBackToItAndLeavesNoFlashWaiting(string scene)
    {
        using var game = Chooser(("Diary_Tip_Check", 1), ("Type7_Clear", 1), ("Type8_Clear", 1));
        game.Click(scene);
        game.ArriveAt(scene);
        // Asks for a flash just before leaving, so that it is the chooser that has to fade it out.
        // A value left over would brighten later scenes.
        Volume_Access.Light_true = true;
        game.Click("Enter_game");
        game.ArriveAt("Choose_Player");
        Assert.True(color_adjustment > 0);
        game.Wait(2);
        Assert.Equal(0, color_adjustment);
    }

    [Fact]
    public void ATipsVeilFadesOverTheWholeScreenAndThenLetsThePointerThrough()
    {
        using var game = Playthrough.OpenedAt("Choose_Player");
        game.Click("Choose_Tip_Check");
        game.Step(2);
        // The tip shrinks to under half within two frames, but its veil, although a child, must
        // keep world scale 1 or the screen's edges would show uncovered.
        Assert.True(game.Find("Tip").Scale.X < 0.5f);
        Assert.Equal(1, game.Find("Tip/Veil").WorldScale.X, 0.001f);
        game.Wait(0.3);
        Assert.True(game.CanClick("Diary"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData('A')]
    [InlineData('B')]
    public void TheShortcutsInfoPanelsLeaveTheCardsAndTheirPricesInView(char? chosen)
    {
        // Both keys are saved so that Diary and Love_Tree can be used as shortcuts.
        using var game = Chooser(("Type7_Clear", 1), ("Type8_Clear", 1));
        if (chosen is { } story) game.Click($"Story {story}");
        game.Wait(1);
        var cost = game.The<Player_Cost_>();
        // Measures the cards and prices once, after they have settled. ToList fixes the boxes,
        // which would otherwise be measured again for each panel.
        var read = "ABCD".Select(story => (Widget)game.Find($"Story {story}"))
            .Concat(new[] { cost.A_Cost, cost.B_Cost, cost.C_Cost, cost.D_Cost }.Select(price => price.Widget))
            .Select(each => (each.Path, Box: OnScreen.Box(each))).ToList();
        foreach (var shortcut in new[] { "Watch video", "Diary", "Love_Tree" })
        {
            game.Hover(game.Find(shortcut));
            game.Wait(0.5);
            Assert.True(Info_Ui.Active);
            var panel = OnScreen.Box((Widget)Info_Ui, border: 20);
            Assert.True(Screen.Bounds.Contains(panel));
            Assert.DoesNotContain(read, each => each.Box.Overlaps(panel));
            // Takes the pointer off the shortcut, so the next hover opens its own panel.
            game.MoveTo(Screen.Centre);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheNewBadgeStandsClearOfTheChosenCollection(string language)
    {
        using var game = Playthrough.OpenedAt("Title", Saved(("New_Appear", "true")) with { Language = language });
        game.ClickUntil("Upper_Arrow", "the wheel on the collection", () => Center_Ui_Brain.Current_Ui_Count == 0);
        game.Wait(1.5);
        var (entry, badge) = (game.The<Center_Ui_Brain>().Achi, (Widget)game.Find("badge"));
        Assert.True(badge.IsActiveInScene);
        var gaps = new List<float>();
        // Takes 12 samples over 120 frames, because badge and word may move and the closest moment
        // is what counts. The gap runs from the word's right edge, half its text width from the
        // centre, to the badge's left edge.
        for (var frame = 0; frame < 120; frame += 10, game.Step(10))
            gaps.Add(OnScreen.Box(badge).Left - entry.Widget.ToScreen((entry.TextSize.X / 2, 0)).X);
        Assert.True(gaps.Min() >= 10, $"The badge comes within {gaps.Min():0.0} px of the word.");
    }

    [Fact]
    public void AnInfoPanelOpensOnlyUnderARestingPointer()
    {
        using var game = Chooser();
        game.Hover(game.Find("Diary"));
        // At 0.15 seconds the panel is still shut and at 0.35 it is open, so the delay lies
        // between them. Moving away closes it without a wait.
        game.Wait(0.15);
        Assert.False(Info_Ui.Active);
        game.Wait(0.2);
        Assert.True(Info_Ui.Active);
        Assert.Equal(Language_Set.Diary_Content[1], Info_Ui.Get<Info_Ui_Transfer>().Contents.Text);
        game.MoveTo(Screen.Centre);
        Assert.False(Info_Ui.Active);
    }

    [Theory]
    [InlineData(0, "아트디렉터")]
    [InlineData(1, "ART DIRECTOR")]
    public void TheCreditsSetEachRoleAboveItsNameAndTheContactsApart(int language, string firstRole)
    {
        var lines = CreditLines.Parse(Language_Set.Credit_Info[language]).ToList();
        Assert.Equal((CreditLines.Kind.Role, firstRole), lines[0]);
        // Seven role and name pairs followed by two contacts, 16 lines in all. Adding a credit
        // means changing the 7 here.
        Assert.Equal(Enumerable.Repeat(new[] { CreditLines.Kind.Role, CreditLines.Kind.Name }, 7).SelectMany(pair => pair)
            .Concat([CreditLines.Kind.Contact, CreditLines.Kind.Contact]), lines.Select(line => line.Kind));
        Assert.Equal("hello@ostrak.example", lines[^1].Text);
    }

    [Fact]
    public void TheCreditsFollowTheLanguageWithoutJumpingAndLeaveNineSecondsAfterReachingTheTop()
    {
        using var game = Playthrough.OpenedAt("Credit", Saved(("Language", 0)));
        game.Wait(3);
        var roll = game.Find("Roll");
        Language = 1;
        var y = roll.Y;
        game.Step();
        Assert.Equal(Language_Set.Credit_Info[1], roll.Get<Label>().Text);
        // One frame of scrolling fits within 0.05, but a jump caused by the new text's different
        // height would not.
        Assert.Equal(y, roll.Y, 0.05f);
        Assert.Contains("ART DIRECTOR", roll.All<Label>().Where(label => label.Enabled).Select(label => label.Text));

        game.Until("the roll to reach the top", () => roll.Y >= Credit_Manager.EndY, 60);
        // 8.9 seconds after the top nothing has begun, and at 9.1 both the flag and the fade are
        // set.
        game.Wait(8.9);
        Assert.False(Credit_End_Detect || Pellumar.Core.Fade_Out.Fading);
        game.Wait(0.2);
        Assert.True(Credit_End_Detect && Pellumar.Core.Fade_Out.Fading);
    }
}
