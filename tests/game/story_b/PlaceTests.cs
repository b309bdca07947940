/*
 * Walks, drives and taps through the village to check what its places do: house fronts, ramps, the
 * hidden room, hints and the roof. Villager supplies the movement and taps, while Girl, Alpha and
 * Shows read the outcome from the scene. Progress flags are static fields on the managers, so some
 * tests set them directly instead of playing up to them.
 */
namespace Pellumar.Tests.StoryB;

public class PlaceTests : VillageTest
{
    float Alpha(string name) => Game.Find(name).Get<Sprite>().Alpha;

    /// <summary>
    /// Hints grow and shrink by scale, so one counts as shown only above 0.9 of full width; callers
    /// wait a second for the change to finish.
    /// </summary>
    bool Shows(string bubble) => Game.Find($"Hints/{bubble}").Scale.X > 0.9f;

    [Fact]
    public void SheWalksThroughBothHousesAndEachFrontOpensForHer()
    {
        Villager.WalkTo(-10);
        // The front of the house she is in turns fully transparent and the other stays opaque, so
        // a pair of (0, 1) becomes (1, 0) in the second house.
        Assert.Equal((true, 0, 1), (GameManager_.Home, Alpha("Grandmother's house/front"), Alpha("Second house/front")));
        Assert.Equal(-0.76, Girl.Y, 0.03);

        Villager.WalkTo(-27);
        Assert.Equal((true, 1, 0), (GameManager_.Home2, Alpha("Grandmother's house/front"), Alpha("Second house/front")));
        Assert.Equal(-0.53, Girl.Y, 0.03);

        Villager.WalkTo(-47);
        Assert.Equal((false, true), (GameManager_.Home2, GameManager_.Home4));
    }

    [Theory]
    [InlineData(-2.9f)]
    [InlineData(-17.9f)]
    [InlineData(-21.3f)]
    [InlineData(-34.2f)]
    public void GettingOutBesideARampPutsHerOnIt(float x)
    {
        Villager.ParkAt(x);
        Game.Wait(0.5);

        // The range covers heights along the ramp, while the car must stay at its own height of
        // -1.65.
        Assert.InRange(Girl.Y, -1.9, -0.6);
        Assert.Equal(-1.65, GameManager_.Car_.Y, 0.03);
    }

    [Fact]
    public void TheWardrobeIsAWallUntilTheFlyingObjectIsTapped()
    {
        Villager.Tap("Tv");
        var later = Game.Frames + Clock.Frames(3);
        // She is pushed left for three seconds' worth of frames, because a blocked walk has no
        // arrival to wait for.
        Villager.Hold(-1, "a while", () => Game.Frames > later);
        Assert.True(Girl.X > -12.9f);

        Game.ClickWorld(Game.The<Ufo_>().Owner.Position);
        Villager.WalkTo(-14);
        // Leaving and entering again shows that the find is counted, and its message queued, only
        // once.
        Villager.WalkTo(-11);
        Villager.WalkTo(-14.5f);
        Assert.Equal((1, 1), (GameManager_.Ufo_Room_Find, Queued(Language_Set.Player1_Strange_thing)));
        Assert.Equal(0, Alpha("hidden_room_cover"));
    }

    [Fact]
    public void TheClickThatClosesAMessageTapsNothingBehindIt()
    {
        var frame = Villager.Thing("Frame4");
        Villager.Approach(frame);
        Game.Wait(3);
        Game.ClickWorld(frame.Owner.Position);
        Game.Wait(0.6);
        Assert.False(Requests.PopUpIsIdle);

        // The second click hits the same spot as the first. If it reached the frame behind the
        // message, the pop-up would open again and not be idle.
        Game.ClickWorld(frame.Owner.Position);
        Game.Wait(0.3);
        Assert.True(Requests.PopUpIsIdle);
    }

    [Fact]
    public void TheGardensHintsFollowThePuzzle()
    {
        (bool, bool, bool) Shown()
        {
            Game.Wait(1);
            return (Shows("Spray_Water_A"), Shows("Spray_Water_B"), Shows("Knife"));
        }
        Girl.X = 20;
        // The steps build on each other: nothing, then the second spray hint once it rains on the
        // flower, then the knife with the ring, then nothing at two flowers.
        Assert.Equal((false, false, false), Shown());
        GameManager_.Rain = GameManager_.FlowerA = true;
        Assert.Equal((false, true, false), Shown());
        GameManager_.Artifacts_Ring = true;
        Assert.Equal((false, false, true), Shown());
        GameManager_.Flower_Count = 2;
        Assert.Equal((false, false, false), Shown());
    }

    [Fact]
    public void TheCloudCountShowsOnceTheMachineHoldsThreeBatteries()
    {
        Girl.X = 29;
        Cloud_Generator_Manager.Battery = 2;
        Game.Wait(1);
        Assert.False(Shows("Battery_Info"));
        Cloud_Generator_Manager.Battery = 3;
        Game.Wait(1);
        Assert.True(Shows("Battery_Info"));
    }

    [Fact]
    public void TheArrowLeadsToTheRoofWhereOnlyFoundCardsHop()
    {
        Player2_Inventory_Manager.Comb_Count = 1;
        Game.Wait(2);
        Assert.InRange(Game.Find("Guide arrow").Rotation, 140, 155);

        Villager.Tap("Home_Third_Door");
        var (comb, ring) = (Game.Find("Comb card"), Game.Find("Ring card"));
        // The resting height is taken before the hop and serves for both cards. The ring, which
        // was not found, must still be at exactly that height while the comb is in the air.
        var rest = comb.Y;
        Game.Until("a hop", () => comb.Y > rest + 0.2f, 5);
        Assert.Equal((false, rest), (Arrow_Direction.Switch, ring.Y));
        Assert.Equal((false, true), (comb.Get<Articfact_looftop>().Lock.Active, ring.Get<Articfact_looftop>().Lock.Active));
        Game.Wait(1);
        Assert.Equal(rest, comb.Y, 0.001);
    }
}
