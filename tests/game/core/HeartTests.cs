/*
 * Checks how hearts are made, picked up and turned into points. A request sits in
 * Heart_Generating_Set and is worked off frame by frame, a taken heart adds to
 * Heart_Treasure_Point, and Deliver pays into AM_Point in steps of the given speed. These are
 * static fields of GameManager_, so each test opens its own story before it touches them.
 */
using static Pellumar.Core.GameManager_;
using static Pellumar.Tests.Core.ShellStory;

namespace Pellumar.Tests.Core;

public class HeartTests
{
    [Fact]
    public void ARequestMakesOneHeartAFrameAndLeavesItsRemainder()
    {
        using var game = Open();
        Heart_Generating_Set = (2.5f, 10, 2);
        game.Step();
        Assert.Single(game.All<In_Game_Heart>());
        // Five more frames add only one heart, because the 0.5 left of the 2.5 is less than a
        // whole one.
        game.Step(5);
        Assert.Equal((2, 0.5f), (game.All<In_Game_Heart>().Count(), Heart_Generating_Set.Count));
    }

    [Fact]
    public void AHeartIsTakenOnceAndNotBeforeItIsReady()
    {
        using var game = Open("Player_A", () => Hearts.At((0, 0)));
        game.Wait(0.8);
        Assert.Equal(0, game.Heard("effects/heart"));
        game.Wait(1);
        Assert.Equal((1, 1), (game.Heard("effects/heart"), Heart_Treasure_Point));
        Assert.Empty(game.All<In_Game_Heart>());
    }

    [Theory]
    [InlineData(1, 2.9, 1)]
    [InlineData(1, 3.1, 0)]
    [InlineData(0, 2.9, 0)]
    public void TheMagnetDrawsInHeartsWithinItsReach(int magnet, double x, int taken)
    {
        using var game = Open("Player_A", () => Hearts.At((x, 2.4)), Saved(("B_Frame_2", magnet)));
        game.Wait(3);
        Assert.Equal(taken, Heart_Treasure_Point);
    }

    /// <summary>
    /// With the perk, 80 hearts should give about 60 + 20 × 3 = 120 points. The wide range allows
    /// for chance.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 80)]
    [InlineData(1, 100, 145)]
    public void WithThePerkAboutOneHeartInFourIsWorthThree(int perk, int least, int most)
    {
        using var game = Open("Player_A", () => new SceneObject { Enumerable.Range(0, 80).Select(_ => Hearts.At((0, 0))) },
            Saved(("A_Frame_3", perk)));
        game.Wait(2);
        Assert.InRange(Heart_Treasure_Point, least, most);
    }

    [Fact]
    public void AnOverpaidStepComesOffTheNextDeliveryAndTheBalanceIsCapped()
    {
        using var game = Open();
        Deliver(150, speed: 4);
        game.Wait(4);
        // 38 steps of 4 pay 152 for 150, leaving -2 owed. The next 100 therefore pays 98 and ends
        // at 250.
        Assert.Equal((152, -2, 0), (AM_Point, Heart_Point_Delivery, Heart_Speed));
        Deliver(100, speed: 1);
        game.Wait(2);
        Assert.Equal((250, 2), (AM_Point, game.Heard("effects/coins")));
        Deliver(20000, speed: 4);
        game.Wait(45);
        Assert.Equal((9999, 0), (AM_Point, Heart_Point_Delivery));
    }
}
