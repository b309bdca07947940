namespace Pellumar.Tests.StoryB;

public class CarTests : VillageTest
{
    void DriveFor(int heading, double seconds)
    {
        var end = Game.Frames + Clock.Frames((float)seconds);
        Villager.Hold(heading, "the drive", () => Game.Frames >= end);
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(1, 95)]
    public void DrivingBurnsFuel(int perk, double left)
    {
        GameManager_.A_Frame_2 = perk;
        Villager.Tap("Car");
        DriveFor(1, 5);

        Assert.Equal(left, Player2_Move_Manager.Heart_Energy, 0.1);
        Assert.InRange(GameManager_.Car_.Get<Body>().Velocity.X, 5, 6);
        Assert.NotEmpty(Game.Named("Heart puff"));
    }

    [Fact]
    public void BeforeAHouseSheBurnsNothingAndMayNotGetOut()
    {
        Villager.DriveTo(-6);
        var fuel = Player2_Move_Manager.Heart_Energy;
        Villager.DriveTo(-12);
        Game.Wait(1);
        Game.ClickWorld(Game.Find("Get off").Position);
        Game.Wait(0.2);

        Assert.True(GameManager_.Car);
        Assert.False(GameManager_.Home);
        Assert.Equal(fuel, Player2_Move_Manager.Heart_Energy);
        Assert.Equal("No-parking", Game.The<Car_Status>().Take_off_Text.Text);
    }

    [Fact]
    public void RunningDryWarnsFourTimesAndOnlySlowsTheCar()
    {
        new StoryBSteps(Game).RunDryAndRefuel();

        Assert.Equal((4, 1), (Heard("effects/fuel_low"), Heard("effects/power_off")));
        Assert.Equal(1, Queued(Language_Set.Player1_Car_Lack_Enegy));
        Assert.InRange(Player2_Move_Manager.Heart_Energy, 100, 100.5);
    }

    [Fact]
    public void TheHornAnswersOnlyInTheCar()
    {
        var horn = Game.The<Siren_Script>().Owner;
        Villager.Approach(Villager.Thing("Car"));
        Game.ClickWorld(horn.Position);
        Villager.Tap("Car");
        Game.Wait(0.3);
        Game.ClickWorld(horn.Position);
        Game.ClickWorld(horn.Position);
        Game.Wait(0.1);

        Assert.Equal(1, Heard("effects/horn"));
    }
}
