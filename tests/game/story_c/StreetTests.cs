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

        game.ClickWorld(backpack);
        game.Wait(1);
        Assert.False(Player3_Popup_manager.Item_Pop_Up || effects.DepthOfField || game.Find("Backpack pop-up").Active);
        Assert.All(arrows, arrow => Assert.Equal(1, arrow.Alpha, 0.01f));

        game.ClickWorld(game.Find("Street/Calendar").Position);
        game.Wait(1);
        Assert.Equal((true, false), (Player3_Popup_manager.Calendar_Pop_Up, Player3_Popup_manager.Back_pack_Pop_Up));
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
    [InlineData("Basement_Home_Door", -0.753f, -3.939f, false)]
    public void A_door_takes_him_through_only_when_he_stands_near(string type, float x, float y, bool flipped)
    {
        using var game = MovingDay.At(Page.Truck);
        var door = game.Put(new SceneObject("Door", (9, 0.6))
        {
            new Sprite("story_c/delivery/door"),
            new Outline(Colour.White),
            new BoxCollider((1, 1)) { IsTrigger = true },
            new Player3_Object_Info { Type = "Door", Object_Type = type, Detect_X = 1, Detect_Y = 5 },
        });
        var before = GameManager_.Player.Position;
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
        Assert.Single(game.Sounds, sound => sound.StartsWith("Music/Car_Door"));
    }
}
