/*
 * Plays story C's opening to the end of its narration, then reads the cover, the tree and the
 * opening flag at set moments, as one running timetable. A second test follows the opacity of the
 * place name while a stamp's message is open. Much of the state read here is static, so it has to
 * be read while the playthrough is still running.
 */
namespace Pellumar.Tests.StoryC;

public sealed class OpeningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cover_the_tree_and_the_note_follow_the_last_tap_or_a_skip(bool skipped)
    {
        using var game = Playthrough.FadedInto("Player_C");
        var opening = game.The<Player3_Start_Manager>();
        game.Wait(2.2);
        GameManager_.Player3_Clear = "true";
        // Twelve taps must leave the narration showing. The thirteenth, or the skip button, ends
        // it, so both cases start the timetable below from the same moment.
        for (var tap = 0; tap < 12; tap++) game.ClickAt(Screen.Centre);
        Assert.True(opening.Narrative.Active);
        if (skipped) game.Click(game.The<Skip_Button>().Owner);
        else game.ClickAt(Screen.Centre);

        (bool Held, bool Tree, bool Opening) After(double seconds)
        {
            game.Wait(seconds);
            return (Fade_Out.Fade_Stop, opening.Tree_Animator.Enabled, Start_Manager.prolog);
        }

        // The waits add up: 2.4, 4.3, 5.9 and 8.9 seconds after the narration ends. The cover lets
        // go between the first two, the tree starts before the third, and the opening is over by
        // the fourth.
        Assert.Equal((true, false, true), After(2.4));
        Assert.False(opening.Narrative.Active || GameManager_.Skip_Button);
        Assert.Equal((false, false, true), After(1.9));
        Assert.Equal((false, true, true), After(1.6));
        Assert.False(game.CanClick("Player3_Right_Arrow") || game.CanClick("Option"));
        Assert.Equal((false, true, false), After(3));
        Assert.True(game.CanClick("Player3_Right_Arrow") && game.CanClick("Option"));
        Assert.Equal(Vec2.Both(2.5f), game.Find("Ui_Instruction").Scale);
    }

    [Fact]
    public void A_stamps_answer_hides_the_place_name_until_it_is_closed()
    {
        using var game = MovingDay.At(Page.Instruction);
        var placeName = game.The<Player3_Ui_Manager>().Current_Position_Ui.Get<Opacity>();
        Assert.Equal(1, placeName.Alpha, 0.01f);
        game.Click("Player3_Music_Stamp");
        game.Wait(1);
        Assert.Equal(0, placeName.Alpha, 0.01f);
        game.Click("Close message");
        game.Wait(1);
        Assert.Equal(1, placeName.Alpha, 0.01f);
    }
}
