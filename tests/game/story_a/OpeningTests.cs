/*
 * Plays the opening of story A from the fade-in until she wakes, once by reading the narration and
 * touching her and once by skipping. The waits bracket the moments at which things may happen, so
 * they depend on each other and on their order.
 */
using Pellumar.Tests.Core;

namespace Pellumar.Tests.StoryA;

public class OpeningTests
{
    [Fact]
    public void SheSleepsInGreyUntilTheNarrationIsReadAndSheIsTouched()
    {
        using var game = Playthrough.FadedInto("Player_A");
        var picture = game.The<PostProcessing>();
        Assert.Equal(30, game.All<In_Game_Heart>().Count(heart => new Box(13, -1, 534, 1).Contains(heart.Owner.Position)));
        game.Wait(2.1);
        for (var i = 0; i < 18; i++) game.ClickAt(Screen.Centre);

        // The button must not take clicks 5.8 seconds after the last click on the narration. Ten
        // seconds later the prologue still holds, so waiting alone doesn't wake her.
        game.Wait(5.8);
        Assert.False(game.CanClick("Touch_Button"));
        game.Wait(10);
        Assert.Equal((true, 0, -100), (Start_Manager.prolog, GameManager_.Player.Scale.X, picture.Saturation));
        Assert.Equal(0.2, GameManager_.Camera.Scale.X, 0.001);

        game.Click("Touch_Button");
        game.Until("the hand-over", () => !Start_Manager.prolog, 9);
        game.Wait(8);
        Assert.Equal(("true", 0, 1), (GameManager_.Into_Dream, picture.Saturation, GameManager_.Player_sp.Alpha));
        Assert.Equal(0.5, GameManager_.Camera.Scale.X, 0.001);
        Assert.Equal((1, 1), (game.Heard("themes/soul_piano"), game.Heard("effects/tip")));
        Assert.True(game.The<Start_Manager>().Option_Ui.Active);

        game.Click("Close tip");
        game.Wait(0.4);
        Assert.False(game.CanClick("Close tip"));
    }

    [Fact]
    public void ASkipWakesHerAfterFourSecondsWithoutAPrompt()
    {
        using var game = Playthrough.FadedInto("Player_A");
        GameManager_.Skip = true;
        // She is still at scale 0 after 3.9 seconds and nearly full size after 6.9, with the touch
        // prompt hidden.
        game.Wait(3.9);
        Assert.Equal(0, GameManager_.Player.Scale.X);
        game.Wait(3);
        Assert.True(GameManager_.Player.Scale.X > 0.97f);
        Assert.Equal((false, 0), (game.Find("Touch_Button").Active, game.Find("Moving_click_button").Scale.X));
    }
}
