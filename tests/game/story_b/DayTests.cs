/*
 * Checks the village's clock: how long a day lasts, when it stands still, and what bed and door
 * answer by hour. Tests that need a late hour write Player2_Time_Manager.Hour directly instead of
 * playing up to it.
 */
namespace Pellumar.Tests.StoryB;

public class DayTests : VillageTest
{
    [Theory]
    [InlineData(0, 420)]
    [InlineData(1, 840)]
    public void ADayRunsToTenAndEndsInLamplight(int perk, double seconds)
    {
        GameManager_.A_Frame_1 = perk;
        var start = Game.Frames;
        Game.Until("ten o'clock", () => Player2_Time_Manager.Hour == 22, 900);

        // The day runs from 8 to 22, so 420 s makes an hour of 30 s and the perk's 840 s one of 60
        // s.
        Assert.Equal(seconds, (Game.Frames - start) * Clock.Delta, 3.0);
        Assert.Equal((13, 1), (Heard("effects/clock"), Heard("effects/cuckoo")));
        Assert.Equal(0.3f, GameManager_.Sun.Get<Light>().Intensity);
        Assert.All(Game.All<Home_Light>().Where(lamp => lamp.type == "Normal"), lamp => Assert.Equal(1, lamp.Owner.Get<Light>().Intensity));
    }

    [Fact]
    public void TimeStandsStillInTheOptionsAndAtHome()
    {
        Button_Script.Option_Window = true;
        Game.Wait(20);
        Button_Script.Option_Window = false;
        Girl.Position = (374, 4);
        Game.Wait(20);

        Assert.Equal(8, Player2_Time_Manager.Hour);
    }

    [Fact]
    public void CarriedHomeFromAMovingCarSheCanDriveItNextDay()
    {
        Villager.DriveTo(-40);
        Player2_Time_Manager.Hour = 22;
        Villager.Hold(1, "the flight home", () => Player2_Start_Manager.Moving_Stop);
        // The speed is set again on every frame of the flight, so the car is still rolling when
        // she lands.
        Game.Until("the landing", () => !GameManager_.Car, meanwhile: () => GameManager_.Car_.Get<Body>().Velocity = (4, 0));
        new StoryBSteps(Game).SleepUntilMorning();
        Assert.Equal((2, 8), (Player2_Time_Manager.Remain_Days, Player2_Time_Manager.Hour));

        Villager.DriveTo(20);
        Assert.True(GameManager_.Car);
    }

    [Fact]
    public void BedAndDoorOnlyAnswerAtTheWrongHour()
    {
        Player2_Time_Manager.Hour = 21;

        // The door is tried twice, yet its spoken line may be queued only once.
        Assert.Equal(["Bed", "Door", "Door"], new[] { "Bed", "Player2_Home_Door", "Player2_Home_Door" }.Select(Examine));
        Assert.False(Player2_Start_Manager.Moving_Stop);
        Assert.Equal(1, Queued(Language_Set.Player1_Door_Night));
    }
}
