/*
 * Checks what happens around a scene change: the cover that hides the switch, the pointer it
 * blocks, and the static game state that is reset, kept or counted on the way to the title. The
 * cover tests sample the fade while Until or a frame loop runs, then judge the recorded samples,
 * because a single bad frame would be missed by looking at the end alone. The sliding cover is
 * measured by Reach, with SetOutFor starting the right fade for each case of FirstTips. The later
 * tests write to GameManager_ and other statics directly and read them again after the title has
 * loaded.
 */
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
        // The scene name is kept with each sample so that the two frames on either side of the
        // switch can be picked out afterwards.
        var covered = new List<(string Scene, bool Covered)>();
        game.Until("the fade to end", () => !Fade_Out.Fading, 2.5, () =>
        {
            var fade = game.The<Fade_Out>();
            // The topmost widget under the centre must be the fade image itself in each sample,
            // otherwise a click could reach the scene during the fade.
            Assert.Same(fade.Fade_Image.Widget, HitTest.At(game.Stage.Scene, Screen.Centre));
            covered.Add((game.SceneName, Covers(fade)));
        });
        // The last sample of the old scene and the first of the new one must both be covered,
        // since the switch happens between them. Samples further away may show the scene.
        Assert.True(covered.Last(each => each.Scene == "Title").Covered);
        Assert.True(covered.First(each => each.Scene == "Choose_Player").Covered);
        Assert.False(Covers(game.The<Fade_Out>()));
        Assert.True(game.CanClick("Choose_Tip_Check"));

        // The effects cover the screen in different ways, so any one is enough: a nearly opaque
        // image, a nearly full watch fill, or an active sliding object whose anchor lies strictly
        // between -1200 and 3640.
        static bool Covers(Fade_Out fade) => fade.Fade_Image.Alpha > 0.95f || fade.Watch_Fade_Object_Rect.Fill > 0.95f
            || (fade.Left_Fade_Object.Active && fade.Left_Fade_Object_Rect.AnchoredX is > -1200 and < 3640);
    }

    [Theory]
    [MemberData(nameof(FirstTips))]
    public void TheSlidingCoverLeavesTheScreenWhileAFirstTipIsUp(string scene, string language)
    {
        using var game = new Playthrough(new PlayOptions { Language = language });
        SetOutFor(game, scene);
        game.ArriveAt(scene);
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            // The tip is checked in each frame because the cover's position proves nothing about
            // this case once the tip has gone.
            Assert.True(game.Find("Tip").IsActiveInScene);
            var reach = Reach(game);
            Assert.True(reach < 0, $"The cover reaches {reach} px into the screen {frame} frames after the fade.");
        }
    }

    /// <summary>
    /// A frame that is late to show holds the cover where it was, so it must not linger on the new scene: it answers the click at
    /// once, and it is off the screen well before its fade ends, moving briskly every frame it is in view.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstTips))]
    public void TheSlidingCoverNeverCrawlsOverTheNewScene(string scene, string language)
    {
        const float Brisk = 50;
        using var game = new Playthrough(new PlayOptions { Language = language });
        SetOutFor(game, scene);
        var covering = new List<float>();
        game.Until($"the scene {scene}", () => game.SceneName == scene, 5, () => covering.Add(Reach(game)));
        // FindIndex gives -1 if the cover never enters the screen, and the range below rejects
        // that as well as an entry later than sample 8.
        var answered = covering.FindIndex(reach => reach > 0);
        Assert.InRange(answered, 0, 8);

        var uncovering = new List<float>();
        game.Until("the fade to end", () => !Fade_Out.Fading, 5, () => uncovering.Add(Reach(game)));
        var inView = uncovering.FindIndex(reach => reach < 0);
        // The lower bound of 1 demands that the cover is still in view in the first sample; the
        // upper one leaves at least a third of the fade with a clear screen. With 60 samples the
        // cover must be gone by sample 40.
        Assert.InRange(inView, 1, 2 * uncovering.Count / 3);
        // Compares neighbouring samples while both are in view. The step that takes the edge past
        // 0 is left out, as Reach may drop to negative infinity there.
        for (var frame = 1; frame < inView; frame++)
            Assert.True(uncovering[frame - 1] - uncovering[frame] >= Brisk,
                $"The cover's edge moves from {uncovering[frame - 1]} to {uncovering[frame]} px in frame {frame} of the fade-in.");
        Assert.All(uncovering.Skip(inView), reach => Assert.True(reach < 0, $"The cover comes back to {reach} px."));
    }

    public static TheoryData<string, string> FirstTips => new()
    {
        { "Choose_Player", "en" }, { "Achievement", "ko" }, { "Diary", "en" }, { "Diary", "ko" },
    };

    /// <summary>Starts the fade towards a scene whose first tip is still to be taken.</summary>
    static void SetOutFor(Playthrough game, string scene)
    {
        // The chooser and the shelves are entered from the title, while the diary lies behind the
        // chooser, so that path makes one full change of scene first and stops as soon as the
        // second fade has begun.
        switch (scene)
        {
            case "Choose_Player": game.EnterFromTitle(MenuSteps.PlayEntry); break;
            case "Achievement": game.EnterFromTitle(MenuSteps.CollectionEntry); break;
            default:
                game.EnterChooser();
                game.ClickUntil("Diary", "the way to the diary", () => Fade_Out.Fading);
                break;
        }
    }

    /// <summary>How far into the screen, in pixels from its left, the sliding cover reaches; below 0 when it is off it.</summary>
    static float Reach(Playthrough game)
    {
        var fade = game.The<Fade_Out>();
        // The cover is made of several pieces, so the rightmost edge among them counts. An
        // inactive cover gives negative infinity, which passes the "below 0" checks without a
        // special case.
        return fade.Left_Fade_Object.IsActiveInScene
            ? fade.Left_Fade_Object_Rect.Children.OfType<Widget>().Select(piece => OnScreen.Box(piece).Right).Max()
            : float.NegativeInfinity;
    }

    [Fact]
    public void StoryDLiftsItsOwnCoverAndLeadsBack()
    {
        // The story is saved as unlocked with its unlocking animation already played, so it can be
        // entered straight from the chooser.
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
        // From this click until the title arrives the old scene is still running, and the values
        // below are written in that gap. A reset done at the click would miss them.
        game.Click("Title");
        (GameManager_.Heart_Treasure_Point, GameManager_.Home, Player2_Time_Manager.Hour) = (5, true, 17);
        GameManager_.Reward_Text_Array.Add("late");
        (Car_Status.Charged_quantity, Object_Event.Timer) = (60, 0.3f);
        game.ArriveAt("Title");
        // These two statics are expected to keep their late values across the change, unlike the
        // ones in the next assertion, which go back to 0, false and 8.
        Assert.Equal((60f, 0.3f), (Car_Status.Charged_quantity, Object_Event.Timer));
        Assert.Equal((0, false, 8), (GameManager_.Heart_Treasure_Point, GameManager_.Home, Player2_Time_Manager.Hour));
        Assert.Empty(GameManager_.Reward_Text_Array);
        // Cat_Touch is back at the saved 3, so the reset must not wipe what the save holds.
        Assert.Equal((1, 3, false), (GameManager_.Adver_Count, GameManager_.Cat_Touch, Button_Script.Option_Window));
    }

    [Fact]
    public void TheCeremonysRequestLeadsToTheTitleWhichCountsTheEndingOnceUncovered()
    {
        using var game = Open("Reward");
        GameManager_.Clear_Detection = GameManager_.Player2_Clear_Detect = Button_Script.Reset = true;
        game.Until("the title", () => game.SceneName == "Title");
        game.Wait(0.5);
        // Half a second after the title loads, the clear is already stored but the ending is not
        // yet counted. The count turns 1 within the next two seconds, and a test that reads it
        // earlier would see 0.
        Assert.Equal((0, "true"), (GameManager_.Clear_Count, GameManager_.Player2_Clear));
        game.Wait(2);
        Assert.Equal((1, 0), (GameManager_.Clear_Count, GameManager_.Adver_Count));
    }
}
