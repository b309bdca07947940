/*
 * Checks where the camera comes to rest for a given story, state and player position, and that a
 * drifting object keeps within its limits. Both tests run real frames in a BareStory scene and
 * then look at positions.
 */
namespace Pellumar.Tests.Core;

public class CameraTests
{
    /// <summary>
    /// The state is a set of words, each raising a flag, so "house roof" sets both Home and
    /// Top_Floor. In story 1 a player at (-9, -3) is framed at (-4, 0), the left limit being
    /// Restrict_X, but the opening lifts the limits and the camera goes to (-9, -3).
    /// </summary>
    [Theory]
    [InlineData(1, "", 100, 20, 100, 7, 0.5)]
    [InlineData(1, "", -9, -3, -4, 0, 0.5)]
    [InlineData(1, "", 600, 1, 600, 1, 0.3)]
    [InlineData(1, "opening", -9, -3, -9, -3, 0.5)]
    [InlineData(2, "", 5, -2, 5, 0.85, 0.45)]
    [InlineData(2, "car", 5, -2, 5, 0.7, 0.41)]
    [InlineData(2, "car outskirts", 5, -2, 5, 0.3, 0.39)]
    [InlineData(2, "house", 5, -2, 5, 0.89, 0.324)]
    [InlineData(2, "house cut", 5, -2, 5, 0.85, 0.45)]
    [InlineData(2, "house roof", 5, 9, -10.43, 13.93, 0.6)]
    [InlineData(2, "late", 5, 9, 0, 0, 0.55)]
    [InlineData(3, "", -4, -4, -1, -3, 0.36)]
    [InlineData(3, "", -4, -20, -2.5, -16, 0.36)]
    [InlineData(3, "", 14, -2.5, 14, -1, 0.36)]
    [InlineData(3, "", 8, -2.5, 8, -1, 0.47)]
    [InlineData(3, "", 3.2585, -2.5, 0, 0, 0.5)]
    public void TheCameraSettlesOnTheFramingOfThePlace(int story, string state, double x, double y, double atX, double atY, double scale)
    {
        using var game = BareStory.With();
        (GameManager_.Scene_Count, Start_Manager.prolog) = (story, state == "opening");
        (GameManager_.Car, GameManager_.Home4) = (state.Contains("car"), state.Contains("outskirts"));
        (GameManager_.Home, GameManager_.Top_Floor) = (state.Contains("house"), state.Contains("roof"));
        (Player2_Start_Manager.Moving_Stop, GameManager_.Player2_Game_Clear) = (state.Contains("cut"), state == "late" ? "Some" : "");
        // Added after the flags, so its first frame already sees the state under test.
        BareStory.Camera.Add(new Camera_Move { Speed = 2, Restriction = true, Restrict_X = -4 });

        game.Visit(x, y, seconds: 20);

        Assert.True(BareStory.Camera.Position.DistanceTo((atX, atY)) < 0.01, $"The camera is at {BareStory.Camera.Position}");
        Assert.Equal(scale, BareStory.Camera.Scale.X, 0.002);
        // Only a visit to the roof may record that it has been reached, as the text true.
        Assert.Equal(state.Contains("roof") ? "true" : "false", GameManager_.First_Top_Floor);
    }

    [Fact]
    public void ADriftingObjectStaysInItsBox()
    {
        // With limits of 1 and 0 round (5, 5), x may run from 4 to 6 while y stays at 5.
        var drifter = new SceneObject(at: (5, 5)) { new Camera_Moving_Effect { Speed = 60, X_Restriction = 1, Y_Restriction = 0 } };
        using var game = BareStory.With(drifter);
        var seen = new HashSet<Vec2>();
        game.Stepped += () => seen.Add(drifter.Position);
        game.Wait(2);
        // An object that never moved would pass the box check, so more than 20 distinct places are
        // required first.
        Assert.True(seen.Count > 20);
        Assert.All(seen, place => Assert.True(new Box(4, 5, 6, 5).Contains(place)));
    }
}
