/*
 * Checks how the village story ends: which day a clear is credited to, how she comes to rest, and
 * how the last night fails. FindTheLastArtifact sets the finds directly, and the tests then let
 * the game run on and read its flags.
 */
namespace Pellumar.Tests.StoryB;

public class EndingTests : VillageTest
{
    void FindTheLastArtifact()
    {
        Girl.Position = (-26.15, 3.5);
        GameManager_.Artifacts_Comb = GameManager_.Artifacts_Ring = GameManager_.Artifacts_Surgery = true;
        GameManager_.Flower_B = GameManager_.Flower_R = GameManager_.Artifacts_Powder = true;
    }

    [Theory]
    [InlineData(3, 8, true, false)]
    [InlineData(2, 8, true, true)]
    [InlineData(1, 22, false, true)]
    public void AClearRecordsItsDay(int daysLeft, int hour, bool oneDay, bool twoDays)
    {
        (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour) = (daysLeft, hour);
        FindTheLastArtifact();
        Game.Until("the ending panel", () => Game.CanClick("Ending panel"), 60);

        Assert.Equal((oneDay, twoDays), (GameManager_.One_Day_Clear == "true", GameManager_.Two_Day_Clear == "true"));
        Assert.Equal(twoDays ? (0, 1) : (1, 0), (Queued(Language_Set.Player1_One_Day_Clear), Queued(Language_Set.Player1_Two_Day_Clear)));
        Assert.NotEqual("true", GameManager_.Player2_Fail);
        Assert.Equal(4, Heard("effects/artifact_shown"));
    }

    [Theory]
    [InlineData(-26.15f)]
    [InlineData(-28.35f)]
    [InlineData(-5)]
    public void SheStandsStillAfterTheClosingWalk(float from)
    {
        FindTheLastArtifact();
        // Overrides the place FindTheLastArtifact gave her. From near -27.25 she must stand within
        // 8.5 s, from -5 within 9.2 s.
        Girl.X = from;
        Game.Wait(8.5);
        if (from < -20) Assert.Equal(("Null", true), (GameManager_.Direction, MathF.Abs(Girl.X + 27.25f) < 0.2f));
        Game.Wait(0.7);
        Assert.Equal("Null", GameManager_.Direction);
    }

    [Fact]
    public void TheThirdNightFailsIntoTheReward()
    {
        (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour) = (1, 22);
        Game.Until("the fade", () => GameManager_.Clear_Detection);
        Game.Step(10);

        Assert.Equal(("Some", "true", 1), (GameManager_.Player2_Game_Clear, GameManager_.Player2_Fail, Reward_Manager.Player_Info));
        Assert.Equal(1, Queued(Language_Set.Player1_Three_Day_Clear));
        Assert.True(Girl.X < 365);
        Game.Until("the reward", () => Game.SceneName == "Reward");
    }

    [Fact]
    public void BothEndsOfTheVillageEarnOneLine()
    {
        Villager.DriveTo(52);
        // One end alone earns nothing; the line is due once she has also walked to the left end.
        Assert.Equal(0, Queued(Language_Set.Player1_Where_To_Go));
        Villager.ParkAt(-55);
        Villager.WalkTo(-58.6f);
        Assert.Equal(1, Queued(Language_Set.Player1_Where_To_Go));
    }
}
