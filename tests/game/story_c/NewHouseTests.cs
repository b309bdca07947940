/*
 * Checks the new house of story C: choosing a frame, shopping for furniture, the heart counter and
 * the final score. The choices are static fields in Player3_Ending, made through StoryCSteps or
 * set directly, and the room, summary and score follow from them. MovingDay opens the scene at the
 * right page and converts widgets to screen boxes for the overlap checks.
 */
namespace Pellumar.Tests.StoryC;

public sealed class NewHouseTests
{
    [Fact]
    public void A_later_choice_replaces_the_earlier_in_the_room_the_summary_and_the_score()
    {
        using var game = MovingDay.At(Page.NewHouse);
        game.Wait(2);
        Assert.False(game.CanClick("Player3_End_Button"));
        // The remainder keeps the wrong frame within 1 to 4 and never equal to the right one:
        // theme 1 gives 2, and theme 4 wraps to 1.
        var (right, wrong) = (Player3_Ending.Frame_Theme, Player3_Ending.Frame_Theme % 4 + 1);
        foreach (var frame in new[] { right, wrong })
        {
            StoryCSteps.TurnTo(game, Page.Truck);
            StoryCSteps.ChooseFrame(game, frame);
            // The right frame is worth 4 points. Choosing the wrong one next must bring the total
            // back to 0, which shows that points are replaced and not added up.
            Assert.Equal((Page.NewHouse, frame == right ? 4 : 0), (Player3_Ui_Manager.Current_Position, Player3_Ending.End_Point));
        }

        StoryCSteps.Buy(game, Furnishing.Chair, 4);
        // Two frames and a chair make three changes, while the single point comes from the chair
        // alone, as the wrong frame gives none.
        Assert.Equal((3, 1), (GameManager_.Furniture_Change_Count, Player3_Ending.End_Point));
        Assert.Equal((2, 1), (MovingDay.Queued(Language_Set.Player3_Reward_Frame), MovingDay.Queued(Language_Set.Player3_Reward_New_home)));
        // The tile of the chosen frame is shrunk to nothing, so the only one at zero scale tells
        // which is chosen.
        Assert.Equal(wrong, game.All<Selected_frame>().Single(tile => tile.rect.Scale == Vec2.Zero).Type);
        Assert.Equal([Furnishing.Frame.PictureOf(wrong).ShortName, "chair_normal"],
            game.All<Room_Frame_Change>().Where(each => each.This.Alpha > 0).Select(each => each.This.Picture!.ShortName));
        var rows = game.The<Furniture_image_change>().Rows.Skip(1).Select(row => row.Text.Text);
        Assert.Equal(["go shopping", "simple chair", "go shopping"], rows);
    }

    [Fact]
    public void A_shop_opens_behind_a_blocking_pop_up_and_its_arrows_stop_at_the_ends()
    {
        using var game = MovingDay.At(Page.NewHouse);
        (bool, bool) Arrows() => (game.CanClick("Player3_Left_Arrow"), game.CanClick("Player3_Right_Arrow"));
        game.Click("Player3_Select_Table");
        // One frame is enough: the arrows must be blocked at once, before the shop has come into
        // view.
        game.Step();
        Assert.Equal((false, false), Arrows());
        game.Wait(4);
        Assert.Equal((3, (false, true)), (Player3_Ui_Manager.Current_Furniture, Arrows()));
        // Four cards are looked at with three presses, the first being in place on opening. The
        // last press reaches the end, where only the left arrow remains.
        for (var i = 0; i < 4; i++)
        {
            if (i > 0) game.Click("Player3_Right_Arrow");
            game.Wait(1);
            AssertCardsClearOfEdgesAndArrows(game);
        }
        Assert.Equal((true, false), Arrows());
        var street = game.Find("Street").Children.Single(each => each.Name == "View");
        Assert.False(street.Active);
        game.Click("Player3_Exit_Furniture");
        game.Step();
        Assert.True(street.Active);
        game.Wait(1.5);
        Assert.True(game.CanClick("Player3_Select_Chair"));
        // Looking round a shop and leaving without buying does not count as a change.
        Assert.Equal(0, GameManager_.Furniture_Change_Count);
    }

    /// <summary>
    /// Every card in sight is wholly on the screen and off the arrows,
    /// and only the one in the middle says more than its name.
    /// </summary>
    static void AssertCardsClearOfEdgesAndArrows(Playthrough game)
    {
        Box[] arrows = [.. new[] { "Player3_Left_Arrow", "Player3_Right_Arrow" }.Select(arrow => MovingDay.OnScreen((Widget)game.Find(arrow)))];
        // Only the strip of the open shop is running, which singles it out from the other strips
        // in the scene.
        var strip = game.The<Moving_Furniture>(each => each.IsRunning).rect;
        var faces = strip.Children.Select(card => (Widget)card.Children[0]).Where(face => face.Get<Opacity>().Alpha > 0.01f).ToList();
        // A card at either end of the strip has one neighbour in sight, and those between have
        // two.
        Assert.InRange(faces.Count, 2, 3);
        foreach (var face in faces)
        {
            var box = MovingDay.OnScreen(face);
            Assert.True(Screen.Bounds.Contains(box) && !Array.Exists(arrows, box.Overlaps), $"{face.Path} at {box}");
        }
        var detailed = faces.Where(face => face.Tree().Any(each => each.Name == ShopCarousel.Details && each.Active)).ToList();
        // Assert.Single returns the one card with active details, so a second detailed card fails
        // here before its position is compared.
        Assert.Equal(Screen.Centre.X, MovingDay.OnScreen(Assert.Single(detailed)).Centre.X, 1);
    }

    [Fact]
    public void The_heart_counter_crosses_neither_the_new_house_nor_the_dream_room()
    {
        using var game = MovingDay.At(Page.NewHouse);
        var counter = game.Find("Heart counter").Tree().OfType<Widget>().Single(each => each.Name == "pill");

        // Less the rims of shadow round the pictures.
        Box Shown() => MovingDay.OnScreen(counter).Grown(-12, -12);
        Box Drawn(string part) => MovingDay.OnScreen((Widget)game.Find(part)).Grown(-20, -20);
        game.Wait(2);
        // A new point brings the counter into view, and its box is measured only after the wait,
        // once it has moved in.
        GameManager_.Heart_Treasure_Point++;
        game.Wait(0.6);
        var shown = Shown();
        foreach (var part in new[] { "New house/Room", "New house/Summary" })
            Assert.False(Drawn(part).Overlaps(shown), $"the counter at {shown} over {part}");

        // The end button cannot be clicked with nothing chosen, so a frame is set directly to make
        // the ending reachable.
        Player3_Ending.Current_Frame = Player3_Ending.Frame_Theme;
        game.Wait(2);
        game.ClickUntil("Player3_End_Button", "the last delivery", () => Interaction_loading_pop_script.Type != "Null");
        game.Until("a heart in the tree", () => Player3_Ending.Final_Gave_Tree_Point > 0, 30);
        game.Wait(0.5);

        // The room's frame is some 30 pixels wide; the ribbon over the easel lies below the counter.
        var (room, ribbon) = (Drawn("room"), Drawn("ribbon"));
        // The counter is measured again because the box taken in the new house no longer applies
        // in the dream room.
        shown = Shown();
        Assert.True(room.Grown(-40, -40).Contains(shown) && !shown.Overlaps(ribbon), $"the counter at {shown} in {room}, over {ribbon}");
    }

    // Against frame theme 1 and furniture theme 1.
    [Theory]
    [InlineData(2, 0, 0, 0, 0, 0, "zero")]
    [InlineData(0, 0, 4, 0, 1, 0, "")]
    [InlineData(2, 4, 0, 0, 2, 0, "")]
    [InlineData(0, 0, 2, 3, 3, 3, "low")]
    [InlineData(1, 0, 0, 4, 6, 3, "low")]
    [InlineData(1, 2, 3, 0, 7, 5, "middle")]
    [InlineData(3, 1, 1, 1, 12, 5, "middle")]
    [InlineData(1, 1, 4, 1, 13, 10, "high")]
    [InlineData(1, 1, 1, 2, 14, 10, "high")]
    [InlineData(1, 1, 1, 1, 16, 20, "perfect")]
    public void The_choices_are_scored_and_the_score_sets_the_tier(int frame, int drawer, int chair, int table, int score, int bonus, string tier)
    {
        // With both themes at 1, a matching choice gives 4 points, so four matches make 16. A
        // wrong frame gives 0, but other furniture still earns 1 or 2: table 2 in place of 1 turns
        // 16 into 14. The rows stand on both sides of the tier limits, such as 2 and 3, 6 and 7,
        // or 12 and 13.
        using var game = MovingDay.At(Page.NewHouse);
        (Player3_Ending.Frame_Theme, Player3_Ending.Total_Theme) = (1, 1);
        (Player3_Ending.Current_Frame, Player3_Ending.Current_Drawer) = (frame, drawer);
        (Player3_Ending.Current_Chair, Player3_Ending.Current_Table) = (chair, table);
        StoryCSteps.Finish(game, score);

        (string Name, bool Raised)[] tiers =
        [
            ("zero", GameManager_.zero_score == 1), ("low", GameManager_.Player_Low_Point_Clear == 1),
            ("middle", GameManager_.Player_Middle_Point_Clear == 1), ("high", GameManager_.Player_High_Point_Clear == 1),
            ("perfect", GameManager_.Player3_Clear == "true"),
        ];
        // The names of all raised flags are joined, so two raised tiers would read like
        // "lowmiddle" and fail, and an empty string means that none was raised.
        Assert.Equal(tier, string.Concat(tiers.Where(each => each.Raised).Select(each => each.Name)));
        Assert.Equal(score + bonus, GameManager_.Heart_Treasure_Point);
        var ending = game.The<Player3_Ending>();
        // The flower grows with score and bonus together, capped at 16: 7 + 5 gives stage_12,
        // while 13 + 10 gives stage_16.
        Assert.Equal($"stage_{Math.Min(score + bonus, 16):00}", ending.Flower_body.Picture!.ShortName);
        // The gauge leaves the bonus out, so a score of 12 fills it to 0.75 although the hearts
        // come to 17.
        Assert.Equal(score / 16f, ending.HP_Gauge.Fill, 0.01f);
    }
}
