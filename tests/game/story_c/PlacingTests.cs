/*
 * Checks where things land on the screen on the pages of the moving day. The first test opens the
 * explanation of the place name by hovering, then compares its box with the words, the chosen
 * furniture and the outlined doors of the page; the second compares each drawer with its room.
 * Boxes must be in screen units before they are compared, so world bounds are projected first.
 */
namespace Pellumar.Tests.StoryC;

public sealed class PlacingTests
{
    /// <summary>
    /// The basement's calendar is its clue, the other pages' words are what the player reads there, the new house shows what he
    /// chose, and below the street is his door.
    /// </summary>
    [Theory]
    [InlineData(Page.Instruction, "Instruction")]
    [InlineData(Page.Basement, "Basement")]
    [InlineData(Page.Truck, "Truck")]
    [InlineData(Page.NewHouse, "New house")]
    [InlineData(Page.Truck, "Basement_Home_Door")]
    public void The_place_names_explanation_covers_no_words_of_the_page_nor_the_calendar(int page, string content)
    {
        using var game = MovingDay.At(page);
        // The truck's page is tried twice: as it opens, and again after a click on the street door
        // has taken him down to his room.
        if (content == "Basement_Home_Door") game.ClickWorld(game.Find("Basement_Door").Get<Sprite>().Bounds.Centre);
        (Player3_Ending.Current_Frame, Player3_Ending.Current_Drawer, Player3_Ending.Current_Chair, Player3_Ending.Current_Table) = (1, 2, 2, 2);
        game.Wait(1);
        game.Hover(game.The<Info_Ui_Trigger>(each => each.type == "Current_Position").Owner);
        game.Wait(0.5);
        var panel = MovingDay.OnScreen((Widget)GameManager_.Info_Ui);
        Assert.True(GameManager_.Info_Ui.Active);
        // Blank or stopped labels have nothing to read and are left out. A calendar counts only
        // while it is active and has an image.
        var read = game.Find(content).All<Label>().Where(label => label.IsRunning && label.Text.Trim() != "").Select(label => label.Owner)
            .Concat(game.Named("Player3_Calendar").Where(each => each.Active && each.Find<Image>() is not null));
        Assert.All(read.Cast<Widget>(), widget => Assert.False(panel.Overlaps(MovingDay.OnScreen(widget).Grown(-10, -10)), widget.Path));

        // The pieces stand on the floor of their places, with a seventh of air above the tallest of them.
        foreach (var chosen in game.All<Room_Frame_Change>().Where(each => page == Page.NewHouse).Select(each => (Widget)each.Owner))
        {
            // Narrowed at the sides only, as the height is still needed whole for the seventh
            // taken off below: a place 700 high loses 100 at its top.
            var place = MovingDay.OnScreen(chosen).Grown(-10, 0);
            Assert.False(panel.Overlaps(place with { Top = place.Top - place.Height / 7 }), chosen.Path);
        }
        // Which door is outlined depends on where he stands, so this picks the street door in one
        // truck case and his own door in the other.
        var doors = game.All<Player3_Object_Info>().Where(each => page == Page.Truck && each.Type == "Door" && each.Owner.Get<Outline>().Enabled);
        foreach (var door in doors)
        {
            var drawn = door.Owner.Get<Sprite>().Bounds;
            // The sprite's bounds are in world units and the panel's in screen units, so two
            // opposite corners are projected to make a comparable box.
            var (corner, opposite) = (game.OnScreen(drawn.At((0, 0))), game.OnScreen(drawn.At((1, 1))));
            Assert.False(panel.Overlaps(new Box(corner.X, corner.Y, opposite.X, opposite.Y)), door.Object_Type);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_drawer_stands_inside_the_new_rooms_frame(int code)
    {
        using var game = MovingDay.At(Page.NewHouse);
        Player3_Ending.Current_Drawer = code;
        // The code is set when the page is already open, so the room needs time to take it up
        // before its furniture is measured.
        game.Wait(1);
        var room = MovingDay.OnScreen((Widget)game.Find("New house/Room"));
        var drawer = game.The<Room_Frame_Change>(each => each.Type == Furnishing.Drawer).This;
        var placed = MovingDay.OnScreen((Widget)drawer.Owner);
        // The margin of 20 is asked for at the left and right only; height is not checked.
        Assert.True(placed.Left > room.Left + 20 && placed.Right < room.Right - 20, $"{placed} in {room}");
    }
}
