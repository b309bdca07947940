namespace Pellumar.Tests.Progression;

public class PadlockTests
{
    static Playthrough Open(int points) => Playthrough.OpenedAt("Choose_Player", new PlayOptions
    {
        Save = new Dictionary<string, object> { ["AM_Point"] = points, ["Choose_Tip_Check"] = "true" },
    });

    [Theory]
    [InlineData(499, "true", 499, "effects/locked")]
    [InlineData(500, "false", 0, "Music/Unlock")]
    [InlineData(9999, "false", 9499, "Music/Unlock")]
    public void TwoClicksBuyOnceOrNotAtAll(int points, string locked, int left, string sound)
    {
        using var game = Open(points);
        game.Click("Padlock 1");
        game.Click("Padlock 1");
        Assert.Equal((locked, left), (GameManager_.Player1_Lock, GameManager_.AM_Point));
        Assert.Contains(sound, game.Sounds);
    }

    [Fact]
    public void EachCostsMoreAndGivesTheFirstCardOfItsOwnSet()
    {
        using var game = Open(9000);
        foreach (var (story, set, price) in new[] { ('A', 2, 500), ('C', 3, 1000), ('B', 1, 1500), ('D', 4, 2000) })
        {
            game.Step();
            var before = GameManager_.AM_Point;
            Assert.Equal(
                ($"x{price}", false, 0),
                (game.The<Player_Cost_>().D_Cost.Text, game.CanClick($"Story {story}"), Card_Manager.Card_Count(set)));
            game.BuyPadlock(story);
            Assert.Equal((before - price + 100, 1, 1), (GameManager_.AM_Point, Card_Manager.Card_Get(set, 1), Card_Manager.Card_Count(set)));
            Assert.True(game.CanClick($"Story {story}"));
        }
        game.Step();
        Assert.Equal("4,400", game.The<Achievement_Count_Text>().Count.Text);
    }

    [Fact]
    public void TheBoughtPadlockHopsAndHasLeftTheScreenWhenItIsPutAway()
    {
        using var game = Open(500);
        var padlock = game.The<Achievement_Lock_Disable>().Lock;
        var rest = padlock.Y;
        game.Click("Padlock 1");
        game.Wait(0.25);
        Assert.True(padlock.Y > rest + 30);
        Assert.NotEqual(0, padlock.LocalRotation);
        game.Until("the padlock to be put away", () => !padlock.Active, 1.2);
        Assert.True(padlock.Y < -75, $"It vanished at y {padlock.Y}.");
    }

    [Fact]
    public void AFallCutShortStillEarnsItsAchievement()
    {
        using var game = Open(500);
        game.Click("Padlock 3");
        game.Wait(0.5);
        Scenes.Load("Choose_Player");
        game.Step(3);
        Assert.Equal((true, 0), (game.CanClick("Story C"), GameManager_.Type9_Clear));
        game.Until("the achievement", () => GameManager_.Type9_Clear == 1, 1.5);
    }
}
