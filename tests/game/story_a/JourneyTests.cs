/*
 * Follows the girl through story A's dream, from its walls and far places to the time-travel gate
 * and the graduation photo. xUnit makes a new instance for each test, so each starts from its own
 * flying game and Dispose ends it. The tests jump her over long stretches and then let time run;
 * the order of jumps matters, as the game remembers earlier visits in static state.
 */
using Pellumar.Tests.Core;

namespace Pellumar.Tests.StoryA;

public sealed class JourneyTests : IDisposable
{
    readonly Playthrough game = DreamShortCuts.Flying();

    static SceneObject Girl => GameManager_.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-40, 0)]
    [InlineData(0, 40)]
    [InlineData(0, -40)]
    public void TheWallsHoldHerAtAnySpeed(double x, double y)
    {
        (Player_Move.Speed, Player_Move.Plus_Speed) = (1, 0.75f);
        // The aim is put 9 units ahead of her every frame, so she never reaches it and keeps
        // pushing against the wall. Only the direction of the test's numbers counts.
        for (var i = 0; i < 300; i++)
        {
            Player_Move.Mouse_position = Girl.Position + ((Vec2)(x, y)).Unit * 9;
            game.Step();
        }
        Assert.True(new Box(-12, -5, 20, 13).Contains(Girl.Position), $"She is at {Girl.Position}");
    }

    [Fact]
    public void EachFarPlaceIsRememberedOnce()
    {
        // Seven jumps must leave just three lines: going far left, up high and near x 311 again
        // adds nothing.
        foreach (var place in new Vec2[] { (-8, 0), (0, 10.5), (311, 8), (-8, 10.5), (312, 8), (570, 0), (560, 0) }) game.Jump(place);
        string[][] lines = [Language_Set.Player2_Where_To_Go, Language_Set.Player2_Up_Sky, Language_Set.Player2_Feel_Sky];
        Assert.Equal(lines.Select(line => line.Localised()), GameManager_.Reward_Text_Array);
        Assert.Equal(0, GameManager_.Tunnel_Back);
        // Going from 570 back to 560 did not count as turning back in the tunnel, but from 579 to
        // 564 does.
        game.Jump((579, 0));
        game.Jump((564, 0));
        Assert.Equal(1, GameManager_.Tunnel_Back);
    }

    [Fact]
    public void TheOperaTakesSevenUnbrokenSeconds()
    {
        game.Jump((316, 5), seconds: 6.9);
        game.Jump((318, 5));
        // Both stays add up to 13.8 seconds, but the step away to 318 starts the count again. The
        // 0.2 seconds below bring this stay to 7.1.
        game.Jump((316, 5), seconds: 6.9);
        Assert.Equal("false", GameManager_.Opera_Seeing);
        game.Wait(0.2);
        Assert.Equal("true", GameManager_.Opera_Seeing);
    }

    [Fact]
    public void TheWatchTakesHerThroughTheGateToASchoolMorningWithNoWayBack()
    {
        var travel = game.The<TimeTravel_manager>();
        game.Wait(30);
        Assert.InRange(game.Find("Pocket watch").Y, -0.2, 1);
        game.Jump((595.5, 6));
        game.Until("the gate", () => Girl.X >= 609);
        game.Wait(14.8);
        Assert.Equal((1, 1), (TimeTravel_manager.volume_on, travel.Big_Watch.Get<Sprite>().Alpha));
        Assert.InRange(game.Heard("effects/tick"), 45, 60);

        game.Until("the far side", () => !GameManager_.Player1_Time_Travel);
        game.Wait(2);
        Assert.Equal(684, Girl.X, 0.1);
        Assert.Equal((false, false, 1), (travel.Scenery.Active, GameManager_.Center, Dream.Remembered(Language_Set.Player2_Time_Get)));
        // Aims her back to the left; after ten seconds she must still be held beyond x 679.
        Player_Move.Mouse_position = (675, 0);
        game.Wait(10);
        Assert.True(Girl.X > 679);

        // Kept in a variable because its final place is read after it has been destroyed.
        var student = game.The<Middle_Student_Move>();
        Assert.Equal((0.3f, 1), (Middle_Student_Move.Speed, student.sp.Alpha));
        foreach (var x in new[] { 692, 697, 692 }) game.Jump((x, 3));
        Assert.Equal(1.6, Middle_Student_Move.Speed, 0.001);
        Assert.Equal(1, game.Heard("themes/school_melody"));
        game.Until("the student to arrive", () => student.IsDestroyed, 30);
        Assert.Equal(student.Aim_X, student.Owner.X);
    }

    [Fact]
    public void ThePhotoIsTakenAndTheStoryIsClearedBeforeTheBulbGoesOut()
    {
        var ending = game.The<Player1_Ending_Manager>();
        game.Jump((768, 0));
        // The pointer is never let go in this test, and she must still stand exactly at Move_Zone
        // when the shutter sounds.
        game.Press(new Vec2(100, 500));
        game.Until("the shutter", () => game.Heard("effects/camera") == 1);
        Assert.Equal((ending.Move_Zone.Position, false), (Girl.Position, ending.Option.Active));

        game.Until("the last shot", () => !ending.Photo.Active, 30);
        Assert.Equal((Player1_Ending_Manager.LastShot, -10), (GameManager_.Camera.Position, GameManager_.Camera.Rotation));
        // The story is cleared about 18 seconds after the last shot: not yet at 17.8, but by 18.2.
        // Clear_Detection is still false then and turns true by the time the fade begins.
        game.Wait(17.8);
        Assert.Equal("false", GameManager_.Player1_Clear);
        game.Wait(0.4);
        Assert.Equal(("true", false, 0), (GameManager_.Player1_Clear, GameManager_.Clear_Detection, GameManager_.Camera.Rotation));

        game.Until("the fade", () => Fade_Out.Destination_Info == "Reward");
        Assert.Equal((true, 2, 1), (GameManager_.Clear_Detection, Reward_Manager.Player_Info, game.Heard("effects/camera")));
        Assert.Equal(Language_Set.Player2_Cong_Gradu.Localised(), GameManager_.Reward_Text_Array[^1]);
        // The achievement is still missing as the fade starts and comes only later, by when the
        // Reward scene is open.
        Assert.Equal(0, GameManager_.Type_Clear(13));
        game.Until("the achievement for finishing", () => GameManager_.Type_Clear(13) == 1);
        Assert.Equal("Reward", game.SceneName);
    }
}
