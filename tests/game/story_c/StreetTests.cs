/*
 * Clicks through the street and the room below it, and checks pop-ups, doors, camera, outlines and
 * sounds. Clicks are given as world points and go through the current camera, so the page and the
 * view decide what they hit. Pop-up flags, the player and his sprite are reached through static
 * members. The waits between a click and its check let fades and outlines catch up, while a single
 * step is used where the change must come in the very next frame.
 */
using Pellumar.Tests.Core;

namespace Pellumar.Tests.StoryC;

public sealed class StreetTests
{
    [Fact]
    public void A_pop_up_and_its_blur_end_with_a_click_on_the_background_or_with_the_run()
    {
        using var game = MovingDay.At(Page.Truck);
        var backpack = game.Find("Back_Pack").Position + (0, 0.3);
        var effects = game.The<PostProcessing>();
        game.ClickWorld(backpack);
        game.Wait(1);
        Assert.True(Player3_Popup_manager.Back_pack_Pop_Up && effects.DepthOfField);
        Assert.False(game.CanClick("Player3_Right_Arrow"));
        var arrows = new[] { "Player3_Left_Arrow", "Player3_Right_Arrow" }.Select(arrow => game.Find(arrow).Get<Opacity>()).ToList();
        Assert.All(arrows, arrow => Assert.Equal(0, arrow.Alpha, 0.01f));

        // The same point is clicked again: with the pop-up open it counts as the background, so
        // the click closes the pop-up and does not open it anew.
        game.ClickWorld(backpack);
        game.Wait(1);
        Assert.False(Player3_Popup_manager.Item_Pop_Up || effects.DepthOfField || game.Find("Backpack pop-up").Active);
        Assert.All(arrows, arrow => Assert.Equal(1, arrow.Alpha, 0.01f));

        game.ClickWorld(game.Find("Street/Calendar").Position);
        game.Wait(1);
        // The backpack's flag must stay down here, which shows that the first pop-up left nothing
        // behind for the second.
        Assert.Equal((true, false), (Player3_Popup_manager.Calendar_Pop_Up, Player3_Popup_manager.Back_pack_Pop_Up));
        // The calendar is still open at the reset, and no frame is run before the check, so the
        // reset itself has to clear both flags.
        game.The<Button_Script>().In_Game_Reset();
        Assert.False(Player3_Popup_manager.Item_Pop_Up || Player3_Popup_manager.Calendar_Pop_Up);
    }

    [Fact]
    public void A_tap_on_the_basement_does_not_reach_the_street_behind_it()
    {
        using var game = MovingDay.At(Page.Basement);
        game.ClickWorld(game.Find("Street/Calendar").Position);
        game.Wait(0.5);
        Assert.False(Player3_Popup_manager.Item_Pop_Up);
    }

    [Theory]
    [InlineData("Basement_Door", -1.268f, -10.185f, true)]
    [InlineData("Basement_Home_Door", 5.35f, -3.8f, false)]
    public void A_door_takes_him_through_only_when_he_stands_near(string type, float x, float y, bool flipped)
    {
        using var game = MovingDay.At(Page.Truck);
        // This door stands at x = 9 with a reach of 1 across. At 8.5 he is 0.5 away and may pass;
        // from his starting place the same click must do nothing.
        var door = game.Put(new SceneObject("Door", (9, 0.6))
        {
            new Sprite("story_c/delivery/door"),
            new Outline(Colour.White),
            new BoxCollider((1, 1)) { IsTrigger = true },
            new Player3_Object_Info { Type = "Door", Object_Type = type, Detect_X = 1, Detect_Y = 5 },
        });
        var before = GameManager_.Player.Position;
        // He is turned the opposite way first, so the final check can only hold if the door itself
        // turned him.
        GameManager_.Player_sp.FlipX = !flipped;
        void Knock()
        {
            game.Wait(0.5);
            game.ClickWorld(door.Position);
            game.Wait(0.2);
        }

        Knock();
        Assert.Equal(before, GameManager_.Player.Position);
        GameManager_.Player.X = 8.5f;
        Knock();
        Assert.Equal((new Vec2(x, y), flipped), (GameManager_.Player.Position, GameManager_.Player_sp.FlipX));
        // Counted over both knocks, so the refused one must have been silent.
        Assert.Single(game.Sounds, sound => sound.StartsWith("Music/Car_Door"));
    }

    /// <summary>Down through his door by the truck, and back up from his room; each door is outlined only from its own side.</summary>
    [Fact]
    public void The_basement_doors_take_him_down_and_back_up_from_where_he_stands()
    {
        using var game = MovingDay.At(Page.Truck);
        var (street, home) = (game.Find("Basement_Door"), game.Find("Basement_Home_Door"));
        (bool, bool) Outlined() => (street.Get<Outline>().Enabled, home.Get<Outline>().Enabled);
        var camera = GameManager_.Camera;
        Assert.Equal((true, false), Outlined());


        game.ClickWorld(street.Get<Sprite>().Bounds.Centre);
        // One step only: he must be moved, turned and seen by the camera at its new view within
        // the same frame, with no glimpse of one without the other.
        game.Step();
        Assert.Equal((Player3_Object_Info.InBasementHome, true), (GameManager_.Player.Position, GameManager_.Player_sp.FlipX));
        Assert.Equal((Street.HomeView.Focus, Street.HomeView.Zoom), (camera.Position, camera.Scale.X));
        game.Wait(0.5);
        Assert.Equal((false, true), Outlined());
        Assert.False(game.Find("Truck").Active);
        Assert.Equal(Language_Set.Player3_Basement.Localised(), game.The<Player3_Ui_Manager>().Current_Place.Text);

        // The basement page's wide view reaches under the street, where his room must not show.
        StoryCSteps.TurnTo(game, Page.Basement);
        Assert.False(game.Find("Basement home").Active);
        StoryCSteps.TurnTo(game, Page.Truck);
        // Turning back to the truck's page must return to the room's view and not the street's,
        // because he is still downstairs.
        Assert.Equal((true, Street.HomeView.Focus), (game.Find("Basement home").Active, camera.Position));

        game.ClickWorld(home.Get<Sprite>().Bounds.Centre);
        game.Step();
        Assert.Equal((Player3_Object_Info.ByTheTruck, false), (GameManager_.Player.Position, GameManager_.Player_sp.FlipX));
        game.Wait(0.5);
        Assert.Equal((true, false), Outlined());
        Assert.True(game.Find("Truck").Active);
        // One sound for the way down and one for the way up; turning the pages in between adds
        // none.
        Assert.Equal(2, game.Sounds.Count(sound => sound.StartsWith("Music/Car_Door")));
    }

    /// <summary>His door stands between his things: a sweep across it, and a double click on it.</summary>
    [Fact]
    public void Only_the_door_itself_takes_him_down_and_a_second_click_leaves_him_there()
    {
        using var game = MovingDay.At(Page.Truck);
        var door = game.Find("Basement_Door");
        var opening = door.Get<BoxCollider>();
        // The collider's offset is added because the opening that takes clicks need not be centred
        // on the door's position.
        var (middle, height) = (door.Position + opening.Offset, door.Position.Y + opening.Offset.Y);
        var things = new[] { "Table_Player3", "Calendar", "Back_Pack" }.Select(name => game.Find(name).Get<Sprite>().Bounds).ToList();
        // Runs from 1.4 left of the middle to 1.4 right of it in steps of 0.2, wide enough to
        // cross both edges of the opening and reach the things beside it.
        for (var x = middle.X - 1.4f; x <= middle.X + 1.4f; x += 0.2f)
        {
            var spot = new Vec2(x, height);
            game.ClickWorld(spot);
            game.Wait(0.5);
            // More than one unit below his place by the truck counts as down, so a small shift in
            // the street does not.
            var down = GameManager_.Player.Y < Player3_Object_Info.ByTheTruck.Y - 1;
            var inOpening = MathF.Abs(x - middle.X) < opening.Size.X / 2;
            Assert.True(down == inOpening, $"a click at {x} took him down: {down}");
            Assert.False(down && Player3_Popup_manager.Item_Pop_Up);
            // Beside the door a click may open a pop-up, but only where it falls within the bounds
            // of one of the three things.
            if (Player3_Popup_manager.Item_Pop_Up) Assert.Contains(things, box => box.Contains(spot));
            // Undoes what the click did, so that the next spot is again tried from the street with
            // no pop-up open.
            if (down) game.ClickWorld(game.Find("Basement_Home_Door").Get<Sprite>().Bounds.Centre);
            if (Player3_Popup_manager.Item_Pop_Up) game.ClickWorld(spot);
            game.Wait(0.5);
        }

        // The pixel is taken before the first click, because the camera then moves: the second
        // click lands on the same pixel, but in the view of his room. A sound count of one shows
        // that it did not work a door again.
        var (sounds, pixel) = (game.Sounds.Count, game.OnScreen(middle));
        game.ClickAt(pixel);
        game.Wait(0.1);
        game.ClickAt(pixel);
        game.Wait(0.5);
        Assert.Equal((Player3_Object_Info.InBasementHome, 1), (GameManager_.Player.Position, game.Sounds.Count - sounds));
    }
}
