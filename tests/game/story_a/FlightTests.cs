/*
 * Steers the girl of the small BareStory scene with a simulated pointer, and checks where she
 * goes, when markers drop and where dust falls. Flying adds the Player_Move under test with a
 * marker template that counts its copies.
 */
using Pellumar.Tests.Core;

namespace Pellumar.Tests.StoryA;

public class FlightTests
{
    /// <summary>
    /// Counts markers made, even those gone since. xUnit creates the class anew for each test, so
    /// it starts at 0.
    /// </summary>
    int markers;

    static SceneObject Girl => BareStory.Player;

    [Fact]
    public void SheFliesToTheHeldPointerTurningThatWayAndAReleaseDropsOneMarker()
    {
        using var game = Flying();
        game.ClickWorld((-4, 2));
        Assert.True(game.Find("Marker").Position.DistanceTo((-4, 2)) < 0.01);
        game.Wait(12);
        Assert.Equal(Player_Move.Mouse_position, Girl.Position);
        Assert.Equal(-1, Girl.Scale.X, 0.001);
        Assert.Equal(1, markers);
        Assert.Empty(game.Named("Marker"));
    }

    [Fact]
    public void AReleaseWhileSheIsFrozenStillEndsTheSteering()
    {
        using var game = Flying();
        game.Press(game.OnScreen((3, 0)));
        var (aim, place) = (Player_Move.Mouse_position, Girl.Position);
        GameManager_.Stop = true;
        game.Release();
        // This press comes while she is frozen, so it must not steer her: after the thaw the
        // pointer moves while still down, and the aim stays where the first press put it.
        game.Press(game.OnScreen((-5, 0)));
        Assert.Equal(place, Girl.Position);

        GameManager_.Stop = false;
        game.MoveTo(game.OnScreen((-6, 2)));
        Assert.Equal((aim, 0), (Player_Move.Mouse_position, markers));
    }

    [Fact]
    public void CentringHoldsHerToTheMiddleHeightAndDropsNoMarker()
    {
        using var game = Flying();
        game.Put(BareStory.Zone(0, new Player_Center_Arrange { Type = "On" }));
        game.Visit(0, 3);
        game.ClickWorld((5, 4));
        game.Wait(12);
        // The click was at height 4, yet she ends at height 0: only its x is followed.
        Assert.True(Girl.Position.DistanceTo((5, 0)) < 0.01);
        Assert.Equal((true, 0), (GameManager_.Center, markers));
    }

    [Theory]
    [InlineData("Up", "Down")]
    [InlineData("Effect_On", "Effect_Off")]
    public void DustFallsFromOneSwitchToTheOther(string on, string off)
    {
        using var game = BareStory.With(
            BareStory.Zone(10, new Speed_Up { Type = on }), BareStory.Zone(30, new Speed_Up { Type = off }),
            new Particle_Generate { Particle_Dust = new Template(() => new SceneObject("Dust")), Max_Delay = 0.49f });
        // The counts add up, since the plain dust objects stay: 1.05 seconds hold two delays of
        // 0.49, giving 2 at x 10 and 4 at x 20, and no more after the switch at 30.
        foreach (var (x, dust) in new[] { (0, 0), (10, 2), (20, 4), (30, 4) })
        {
            game.Visit(x, seconds: 1.05);
            Assert.Equal(dust, game.Named("Dust").Count());
            // The pattern takes in both numbers, so this means "Up" together with x 10 or x 20.
            Assert.Equal(on == "Up" && x is 10 or 20, Player_Move.Speed_up);
        }
    }

    Playthrough Flying()
    {
        var game = BareStory.With();
        var marker = new Template(() =>
        {
            markers++;
            return new SceneObject("Marker");
        });
        game.Put(new Player_Move { Player = Girl, camera_ = BareStory.Camera.Get<Camera>(), Touch = marker });
        game.Step();
        return game;
    }
}
