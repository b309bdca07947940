/*
 * Plays the opening of Player_B from loading to arrival, either tapped through or skipped. The
 * flags are static while the effects and timers belong to the scene, so a test starts its own
 * playthrough and disposes of it. TapThroughNarration carries the tapped route, and the timed
 * waits that follow it count from its last click.
 */
namespace Pellumar.Tests.StoryB;

public class OpeningTests
{
    static void TapThroughNarration(Playthrough game)
    {
        game.Wait(2.1);
        for (var line = 0; line < 15; line++) game.ClickAt(Screen.Centre);
    }

    [Fact]
    public void ColourPlayAndHornFollowTheNarration()
    {
        using var game = Playthrough.FadedInto("Player_B");
        var effects = game.The<PostProcessing>();
        TapThroughNarration(game);
        // The two waits bracket the end of the narration between 2.4 and 2.6 seconds after the
        // last tap.
        game.Wait(2.4);
        Assert.False(GameManager_.Narration_End);
        game.Wait(0.2);
        Assert.True(GameManager_.Narration_End);
        Assert.Equal(-100, effects.Saturation);

        // Together with the 2.6 seconds already waited, she is still held at Max_Timer + 4.4
        // seconds after the last tap and free by Max_Timer + 4.7.
        game.Wait(game.The<Player2_Start_Manager>().Max_Timer + 1.8);
        Assert.True(Player2_Start_Manager.Moving_Stop);
        game.Wait(0.3);
        Assert.False(Player2_Start_Manager.Moving_Stop);
        game.Wait(6);
        Assert.Equal(0, effects.Saturation);
        Assert.Equal(2, game.Sounds.Count(sound => sound == "effects/horn"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingBeforeTheArrivalReachesTheTitle(bool skipped)
    {
        using var game = Playthrough.FadedInto("Player_B");
        game.Wait(3);
        // Both routes into the drive are tried, since going to the title has to work from either
        // while the arrival is still pending.
        if (skipped) GameManager_.Skip = true;
        else TapThroughNarration(game);
        game.Wait(8);

        game.The<Button_Script>().Go_Title();
        game.Until("the title", () => game.SceneName == "Title", 5);
    }

    [Fact]
    public void SkipShowsTheItemBarAndSoundsNoHorn()
    {
        using var game = Playthrough.FadedInto("Player_B");
        game.Wait(3);
        GameManager_.Skip = true;
        // The skipped route has no fixed length here, so the test waits for prolog to drop, for at
        // most 12 seconds.
        game.Until("the arrival", () => !Start_Manager.prolog, 12);

        Assert.True(game.CanClick("Slot 1"));
        Assert.DoesNotContain("effects/horn", game.Sounds);
        Assert.Equal(7.77, GameManager_.Player.X, 0.1);
    }

    [Fact]
    public void NothingOfTheLastRunWalksHerOrMovesTheClock()
    {
        using var game = Playthrough.OpenedAt("Title");
        (GameManager_.Direction, Player2_Time_Manager.Hour) = ("Left", 9);
        // Static fields outlive a scene, so the leftovers "Left" and 9 are set first, and loading
        // the story must put back "Null" and 8.
        Scenes.Load("Player_B");
        game.Until("the story", () => game.SceneName == "Player_B");

        Assert.Equal(("Null", 8), (GameManager_.Direction, Player2_Time_Manager.Hour));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void OneVaseAndOneShelfHideSomething(int seed)
    {
        using var game = Playthrough.FadedInto("Player_B", new PlayOptions { Seed = seed });

        // Assert.Single fails on none as well as on two, so each seed must give exactly one vase
        // and one shelf.
        Assert.Single(game.All<Object_Event>(), thing => thing.Object_Type == "Vase_");
        Assert.Single(game.All<Object_Event>(), thing => thing.Object_Type.StartsWith("P_"));
    }
}
