using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class TransitionTests
{
    [Theory]
    [InlineData("Normal")]
    [InlineData("Left_Fade")]
    [InlineData("Watch_Fade")]
    public void TheScreenIsCoveredAtTheSwitchAndThePointerBlockedThroughout(string effect)
    {
        using var game = new Playthrough();
        game.The<Fade_Out>().Fade_Effect("Choose_Player", effect, effect, 1);
        game.Step();
        var covered = new List<(string Scene, bool Covered)>();
        game.Until("the fade to end", () => !Fade_Out.Fading, 2.5, () =>
        {
            var fade = game.The<Fade_Out>();
            Assert.Same(fade.Fade_Image.Widget, HitTest.At(game.Stage.Scene, Screen.Centre));
            covered.Add((game.SceneName, Covers(fade)));
        });
        Assert.True(covered.Last(each => each.Scene == "Title").Covered);
        Assert.True(covered.First(each => each.Scene == "Choose_Player").Covered);
        Assert.False(Covers(game.The<Fade_Out>()));
        Assert.True(game.CanClick("Choose_Tip_Check"));

        static bool Covers(Fade_Out fade) => fade.Fade_Image.Alpha > 0.95f || fade.Watch_Fade_Object_Rect.Fill > 0.95f
            || (fade.Left_Fade_Object.Active && fade.Left_Fade_Object_Rect.AnchoredX is > -1200 and < 3640);
    }

    [Theory]
    [InlineData("Choose_Player", "en")]
    [InlineData("Achievement", "ko")]
    [InlineData("Diary", "en")]
    [InlineData("Diary", "ko")]
    public void TheSlidingCoverLeavesTheScreenWhileAFirstTipIsUp(string scene, string language)
    {
        using var game = new Playthrough(new PlayOptions { Language = language });
        switch (scene)
        {
            case "Choose_Player": game.EnterFromTitle(MenuSteps.PlayEntry); break;
            case "Achievement": game.EnterFromTitle(MenuSteps.CollectionEntry); break;
            default:
                game.EnterChooser();
                game.ClickUntil("Diary", "the way to the diary", () => Fade_Out.Fading);
                break;
        }
        game.ArriveAt(scene);
        var slide = game.The<Fade_Out>().Left_Fade_Object_Rect;
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            Assert.True(game.Find("Tip").IsActiveInScene);
            var reach = slide.Children.OfType<Widget>().Select(piece => OnScreen.Box(piece).Right).Max();
            Assert.True(reach < 0, $"The cover reaches {reach} px into the screen {frame} frames after the fade.");
        }
    }

    [Fact]
    public void StoryDLiftsItsOwnCoverAndLeadsBack()
    {
        using var game = new Playthrough(Saved(("Player4_Lock", "false"), ("Player4_Lock_Animation", "true")));
        game.EnterChooser();
        game.PlayUnlockedStory('D');
        game.ArriveAt("Player_D");
        Assert.True(game.The<Fade_Out>().Fade_Image.Alpha <= 0);
        Assert.False(game.Find("Spinner").Active);
        Assert.Contains(game.All<Label>(), label => label.Text == "- Will be updated -");
        game.LeaveForTitle();
        Assert.Equal((1, 1), (GameManager_.Adver_Count, GameManager_.Game_Play_Count));
    }

    [Fact]
    public void WhatAStoryWritesUnderTheFadeDoesNotReachTheNextRun()
    {
        using var game = Open(options: Saved(("Cat_Touch", 3)));
        game.Click("Option");
        game.Click("Title");
        (GameManager_.Heart_Treasure_Point, GameManager_.Home, Player2_Time_Manager.Hour) = (5, true, 17);
        GameManager_.Reward_Text_Array.Add("late");
        (Car_Status.Charged_quantity, Object_Event.Timer) = (60, 0.3f);
        game.ArriveAt("Title");
        Assert.Equal((60f, 0.3f), (Car_Status.Charged_quantity, Object_Event.Timer));
        Assert.Equal((0, false, 8), (GameManager_.Heart_Treasure_Point, GameManager_.Home, Player2_Time_Manager.Hour));
        Assert.Empty(GameManager_.Reward_Text_Array);
        Assert.Equal((1, 3, false), (GameManager_.Adver_Count, GameManager_.Cat_Touch, Button_Script.Option_Window));
    }

    [Fact]
    public void TheCeremonysRequestLeadsToTheTitleWhichCountsTheEndingOnceUncovered()
    {
        using var game = Open("Reward");
        GameManager_.Clear_Detection = GameManager_.Player2_Clear_Detect = Button_Script.Reset = true;
        game.Until("the title", () => game.SceneName == "Title");
        game.Wait(0.5);
        Assert.Equal((0, "true"), (GameManager_.Clear_Count, GameManager_.Player2_Clear));
        game.Wait(2);
        Assert.Equal((1, 0), (GameManager_.Clear_Count, GameManager_.Adver_Count));
    }
}
