/*
 * Tries the things she can disturb on her flight: balloons, birds and vases. Each test has its own
 * flying game, disturbs things by touch or by moving her close, and compares the counters in
 * GameManager_ with the objects, sounds and vibrations that result.
 */
namespace Pellumar.Tests.StoryA;

public sealed class PlaythingTests : IDisposable
{
    readonly Playthrough game = DreamShortCuts.Flying();

    /// <summary>
    /// Looked up afresh at each use, so it shows the balloons present at that moment.
    /// </summary>
    IEnumerable<SceneObject> Drifting => game.All<Air_Bool>().Where(each => each.Type != "Static").Select(each => each.Owner);

    public void Dispose() => game.Dispose();

    [Fact]
    public void BalloonsRiseOnlyNearHerAndGoOnceSheIsPast()
    {
        Assert.Empty(Drifting);
        game.Jump((327, 0), seconds: 10);
        Assert.InRange(Drifting.Count(), 2, 8);
        Assert.Contains(Drifting, balloon => balloon.Y > 0.5f);
        game.Jump((360, 8));
        Assert.Empty(Drifting);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 6)]
    public void ABalloonPopsOnceAndHoldsAHeartOnlyWithThePicture(int picture, int fewestHearts, int mostHearts)
    {
        GameManager_.C_Frame_2 = picture;
        var hearts = game.All<In_Game_Heart>().Count();
        // Listed before the touches, since a popped balloon is destroyed and could no longer be
        // found.
        var still = game.All<Air_Bool>().Select(each => each.Owner).ToList();
        foreach (var balloon in still)
        {
            game.Touch(balloon);
            // The second touch must do nothing: seven balloons give seven pops and seven
            // vibrations.
            game.Touch(balloon);
        }
        game.Wait(1);
        Assert.Equal((7, 7), (GameManager_.Balloon_Destroy, game.Device.Vibrations.Count(length => length == 30)));
        Assert.All(still, balloon => Assert.True(balloon.IsDestroyed));
        Assert.InRange(game.All<In_Game_Heart>().Count() - hearts, fewestHearts, mostHearts);
    }

    [Theory]
    [InlineData(0.5, -1)]
    [InlineData(0, 1)]
    public void ABirdFliesAwayFromHerEvenIfSheLeavesAtOnce(double side, int way)
    {
        GameManager_.C_Frame_1 = 1;
        var (bird, flown) = (game.The<Bird_Run_Away>(each => each.Owner.X == 85).Owner, GameManager_.Bird_Destroy);
        game.Jump(bird.Position + (side, 0.5));
        Assert.Equal(85, GameManager_.Heart_Generating_Set.X);
        game.Jump((85 + side, 3), seconds: 0.3);
        // She has already left, yet after 0.3 seconds the bird is still on its spot; it flies off
        // later all the same. From 0.5 to its right it goes left, and from straight above it goes
        // right.
        Assert.Equal((85, flown), (bird.X, GameManager_.Bird_Destroy));

        game.Until("the bird to be gone", () => bird.IsDestroyed, 5);
        Assert.Equal((way, way, flown + 1), (Math.Sign(bird.X - 85), bird.Scale.X, GameManager_.Bird_Destroy));
    }

    [Fact]
    public void AboutHalfTheVasesStandAndThoseSheSweepsOffBreak()
    {
        game.Wait(10);
        var standing = game.All<Flower_Vase_Change>().Select(each => each.Owner).ToList();
        Assert.InRange(standing.Count, 8, 27);
        Assert.Equal(0, GameManager_.Breaking_Vase);

        game.Jump((111, -0.15));
        Player_Move.Mouse_position = (121, -0.15);
        // Counted among the standing vases before she flies through, so it can be compared with
        // the breaks and the sounds: one of each per vase.
        var swept = standing.Count(vase => vase.X is > 111 and < 121);
        game.Wait(10);
        Assert.InRange(swept, 1, 5);
        Assert.Equal((swept, swept), (GameManager_.Breaking_Vase, game.Sounds.Count(sound => sound.Contains("vase"))));
    }
}
