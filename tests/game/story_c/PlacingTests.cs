namespace Pellumar.Tests.StoryC;

public sealed class PlacingTests
{
    /// <summary>The basement's calendar is its clue, the other pages' words are what the player reads there, and below the street his door.</summary>
    [Theory]
    [InlineData(Page.Instruction, "Instruction")]
    [InlineData(Page.Basement, "Basement")]
    [InlineData(Page.Truck, "Truck")]
    [InlineData(Page.NewHouse, "New house")]
    [InlineData(Page.Truck, "Basement_Home_Door")]
    public void The_place_names_explanation_covers_no_words_of_the_page_nor_the_calendar(int page, string content)
    {
        using var game = MovingDay.At(page);
        if (content == "Basement_Home_Door") game.ClickWorld(game.Find("Basement_Door").Get<Sprite>().Bounds.Centre);
        game.Wait(1);
        game.Hover(game.The<Info_Ui_Trigger>(each => each.type == "Current_Position").Owner);
        game.Wait(0.5);
        var panel = MovingDay.OnScreen((Widget)GameManager_.Info_Ui);
        Assert.True(GameManager_.Info_Ui.Active);
        var read = game.Find(content).All<Label>().Where(label => label.IsRunning && label.Text.Trim() != "").Select(label => label.Owner)
            .Concat(game.Named("Player3_Calendar").Where(each => each.Active && each.Find<Image>() is not null));
        Assert.All(read.Cast<Widget>(), widget => Assert.False(panel.Overlaps(MovingDay.OnScreen(widget)), widget.Path));
        var door = game.Find("Basement_Home_Door").Get<Sprite>().Bounds;
        var (corner, opposite) = (game.OnScreen(door.At((0, 0))), game.OnScreen(door.At((1, 1))));
        Assert.False(Player3_Ui_Manager.Downstairs && panel.Overlaps(new Box(corner.X, corner.Y, opposite.X, opposite.Y)));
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
        game.Wait(1);
        var room = MovingDay.OnScreen((Widget)game.Find("New house/Room"));
        var drawer = game.The<Room_Frame_Change>(each => each.Type == Furnishing.Drawer).This;
        var placed = MovingDay.OnScreen((Widget)drawer.Owner);
        Assert.True(placed.Left > room.Left + 20 && placed.Right < room.Right - 20, $"{placed} in {room}");
    }
}
