/*
 * Checks the windows and overlays laid over a scene: options, messages, the skip button, the
 * narration screen and its music. Most tests open a scene through Open, supplying a save or their
 * own content where needed, then act by clicks or by writing the static fields the components
 * watch. Time is advanced with Wait or Step before reading, as the components react while frames
 * run. Intermediate values are given as ranges where a fade is caught in mid-course.
 */
using static Pellumar.Core.GameManager_;
using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class WindowTests
{
    [Fact]
    public void TheOptionWindowHoldsTheDreamerAndItsSlidersSnapToTheirSteps()
    {
        using var game = Open("Player_A", options: Saved(("BGM_Count", 1)));
        game.Click("Option");
        game.Wait(1);
        Assert.True(Stop);
        Assert.False(game.CanClick("Controls/Option"));
        // The clicks land between steps on purpose: 0.46 is expected to become 0.5 and 0.33 to
        // become 0.35, while 0.23 stays as it is.
        foreach (var (name, value) in new[] { ("Vibrator", 0.46f), ("Speed", 0.33f), ("BGM", 0.23f) })
        {
            var slider = game.Find($"{name} slider").Get<Slider>();
            game.ClickAt(slider.Widget.ToScreen(slider.PointOf(value)));
        }
        game.Step(2);
        // The last two volumes derive from the music setting of 0.23: half of it is 0.115 and six
        // tenths of it is 0.138.
        Assert.Equal([0.5, 0.35, 0.23, 0.115, 0.138],
            new[] { Vibrator, Player_Move.Speed, BGM_Count, audiosource2.Volume, audiosource.Volume }.Select(each => Math.Round(each, 3)));
        game.Click("Option_Close");
        game.Wait(0.5);
        Assert.False(Stop);
        Assert.True(game.CanClick("Controls/Option"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AMessageStaysUntilClosedAndDropsWhatIsPostedMeanwhile(bool centred, int sounds)
    {
        using var game = Open();
        (Center, Achi_Ui.Text_Popup) = (centred, "first");
        game.Wait(1);
        // Posted while the first message is still up. It is neither shown now nor queued, as the
        // field reads "Null" after closing.
        Achi_Ui.Text_Popup = "second";
        game.Wait(1);
        Assert.Equal(("first", sounds), (game.The<Achi_Ui>().TM.Text, game.Heard("effects/talk")));
        game.Click("Close message");
        game.Wait(1);
        // The idle value is the text "Null", not a null reference, so code that tests for a free
        // message slot has to compare with that string.
        Assert.Equal(("Null", true), (Achi_Ui.Text_Popup, Achi_Ui.Appear_Ok));
        Assert.False(game.CanClick("Close message"));
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 1)]
    public void OnlyAClearedStoryCanBeSkippedAndOnlyOnce(string cleared, int skips)
    {
        using var game = Open(content: () => NarrationScreen.Build("village", out _, out _),
            options: Saved(("Player2_Clear", cleared), ("Type14_Clear", 1)));
        GameManager_.Skip_Button = true;
        game.Click("Skip");
        var control = game.The<Skip_Button>();
        // Calls the handler directly, so a second press is tried whatever the first did to the
        // button. Skip_Count still ends at 1 for a cleared story and at 0 for a locked one.
        control.Mouse_Click();
        Assert.Equal((skips, skips == 1, skips == 0), (Skip_Count, Skip, control.Lock.Active));
    }

    [Fact]
    public void TheRoomFadesAwayWithItsLastLineOnceTheNarrativeIsSwitchedOff()
    {
        // Both are filled by the content callback while Open builds the scene, so they must not be
        // touched before Open returns.
        SceneObject narrative = null!;
        Label typed = null!;
        using var game = Open(content: () => NarrationScreen.Build("village", out narrative, out typed));
        game.Wait(1);
        var (room, box) = (game.Find("Lamplit room"), game.Find("Text box").Get<Opacity>());
        Assert.Equal(0, box.Alpha);

        typed.Text = "The last line";
        game.Wait(1);
        Assert.Equal(1, box.Alpha);
        narrative.Active = false;
        // The typed text is blanked together with the switch-off, yet the box must go on showing
        // the last line while the room fades. Copying the blank would empty the box in view.
        typed.Text = " ";
        game.Wait(1);
        Assert.InRange(room.Get<Opacity>().Alpha, 0.1f, 0.9f);
        Assert.Equal(
            (true, "The last line", 260),
            (room.Active, game.Find("Text box/Text").Get<Label>().Text, ((Widget)game.Find("Backing")).Size.X));
        game.Wait(1.1);
        Assert.False(room.Active);
    }

    [Fact]
    public void TheDimmingDeepensToThreeQuartersAndGoesTheMomentTheWindowCloses()
    {
        using var game = Open();
        var veil = game.The<Option_Window_Background>().Owner.Get<Image>();
        game.Click("Option");
        game.Wait(0.2);
        Assert.InRange(veil.Alpha, 0.3f, 0.45f);
        game.Wait(0.5);
        Assert.InRange(veil.Alpha, 0.75f, 0.79f);
        // The veil must vanish within one step, while the window itself is still shrinking, as its
        // scale between 0.3 and 0.7 shows.
        Button_Script.Option_Window = false;
        game.Step();
        Assert.Equal(0, veil.Alpha);
        Assert.InRange(game.Find("Option window").Scale.X, 0.3f, 0.7f);
    }

    [Fact]
    public void TheNarrationMusicIsHeldLowNeverRaisedAndFadesAwayAfterTheOpening()
    {
        using var game = Open(content: () => NarrationScreen.Build("village", out _, out _), options: Saved(("BGM_Count", 0.5f)));
        var music = game.The<Narration_Music>().audiosource;
        var levels = new List<double>();
        // The level is 0.14 of the setting: 0.5 gives 0.07 and 0.2 gives 0.028. Going back to 0.5
        // must leave it at 0.028, since the music follows the setting down but not up.
        foreach (var volume in new[] { 0.5f, 0.2f, 0.5f })
        {
            BGM_Count = volume;
            game.Step();
            levels.Add(Math.Round(music.Volume, 3));
        }

        Assert.Equal([0.07, 0.028, 0.028], levels);
        Narration_End = true;
        game.Wait(1);
        // The fade starts from 0.028, so after one second 0.003 is left, and 0.2 seconds later the
        // source is switched off.
        Assert.Equal(0.003, music.Volume, 0.001f);
        game.Wait(0.2);
        Assert.False(music.Enabled);
    }
}
