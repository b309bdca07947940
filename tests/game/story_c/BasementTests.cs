/*
 * Checks the basement page of story C: what the boards hold for a given seed, and how the sashes,
 * things and zipper answer to dragging. The seeded test loads the scene afresh for each seed and
 * compares the things lying about with the themes in Player3_Ending. The others start from
 * MovingDay.At, already past the opening, and drag in screen coordinates.
 */
namespace Pellumar.Tests.StoryC;

public sealed class BasementTests
{
    [Fact]
    public void The_boards_betray_the_themes_and_hold_each_ordinary_thing_once_and_nothing_lies_on_another()
    {
        string[] ordinary = ["mug", "noodles", "wallet", "tape", "tangerines", "keys", "umbrella"];
        HashSet<int> themes = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = Playthrough.FadedInto("Player_C", new PlayOptions { Seed = seed });
            game.Step(2);
            string[] things = [.. game.Find("Table top").Children.Concat(game.Find("Bag floor").Children).Select(thing => thing.Name)];
            // Distinct followed by Single throws unless all the calendars show the same picture.
            var calendar = game.The<Basement_Item_Creator>().Calendar.Select(each => each.Picture!.ShortName).Distinct().Single();
            Assert.Equal(new Clues(Player3_Ending.Frame_Theme, Player3_Ending.Total_Theme), Clues.From(calendar, things));
            // Both sides are sorted and duplicates are kept, so a missing thing fails as surely as
            // one lying there twice.
            Assert.Equal(ordinary.Order(), things.Where(ordinary.Contains).Order());
            // The number of telling things depends on the furniture theme, which counts from 1.
            // Theme 2 picks index 1, so 3 things join the 7 ordinary ones and make 10.
            Assert.Equal(new[] { 4, 3, 6 }[Player3_Ending.Total_Theme - 1], things.Length - ordinary.Length);
            AssertSeenAtTheirOwnSize(game.Find("Table top").Children.Concat(game.Find("Bag floor").Children));
            AssertNoneHidden(game.Find("Table top").Children, seed);
            AssertNoneHidden(game.Find("Bag floor").Children, seed);
            AssertNoneHidden(game.Find("Load").Children, seed);
            themes.Add(Player3_Ending.Total_Theme);
        }

        // The thirty seeds must between them yield all three themes, or the checks above would
        // have left one untested.
        Assert.Equal([1, 2, 3], themes.Order());
    }

    /// <summary>So that the pictures made while the scene loads are the ones wanted when the things come into view.</summary>
    static void AssertSeenAtTheirOwnSize(IEnumerable<SceneObject> things)
    {
        foreach (var thing in things.Cast<Widget>())
        {
            // The width is measured between the middles of the left and right edges after
            // conversion to the screen, so scaling or turning by a parent is included.
            var (left, right) = (thing.ToScreen(thing.Bounds.At((0, 0.5f))), thing.ToScreen(thing.Bounds.At((1, 0.5f))));
            Assert.Equal(thing.Get<Image>().Picture!.Size.X, left.DistanceTo(right), 0.5f);
        }
    }

    /// <summary>Every thing can be told from the others and picked up: its middle and most of it lie under nothing drawn later.</summary>
    static void AssertNoneHidden(IReadOnlyList<SceneObject> things, int seed)
    {
        float[] shares = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];
        for (var i = 0; i < things.Count; i++)
        {
            var thing = (Widget)things[i];
            // Later children are drawn on top, so only those after i can cover this thing. The
            // point goes to the screen and back into the other widget's own space, which keeps the
            // test right for turned things.
            bool Covered(Vec2 share)
            {
                var point = thing.ToScreen(thing.Bounds.At(share));
                return things.Skip(i + 1).Cast<Widget>().Any(above => above.Bounds.Contains(above.FromScreen(point)));
            }

            // Five shares each way give 25 points. With the middle clear, up to 8 may be hidden,
            // so at least 17 stay in sight.
            var hidden = shares.SelectMany(x => shares.Select(y => new Vec2(x, y))).Count(Covered);
            Assert.True(!Covered((0.5f, 0.5f)) && hidden <= 8, $"{thing.Name} with seed {seed}: {hidden} of 25 points hidden");
        }
    }

    [Fact]
    public void Sashes_and_things_stop_at_their_bounds()
    {
        using var game = MovingDay.At(Page.Basement);
        var sash = game.The<Window_Move>(each => each.type == 2).rect;
        // The drop point lies far outside the sash's travel, so what is checked is the stop and
        // not the pointer. This end sets the right value to 1, and the opposite drag brings it
        // back to 0.
        game.Drag(sash.Position, (100, 1070), 1);
        Assert.Equal((new Vec2(0, 66.5f), 0, 1), (sash.AnchoredPosition, Window_Move.Left_Window_value, Window_Move.Right_Window_value));
        game.Drag(sash.Position, (1800, 10), 1);
        Assert.Equal((Vec2.Zero, 0), (sash.AnchoredPosition, Window_Move.Right_Window_value));

        game.Click("Player3_Table");
        game.Wait(1.5);
        // The last child is drawn on top, so the drag takes hold of it and not of a neighbour.
        var thing = (Widget)game.Find("Table top").Children[^1];
        game.Drag(thing.Position, (5, 5), 1);
        game.MoveTo(Screen.Centre);
        game.Wait(0.5);
        Assert.Equal(new Vec2(-230, -65), thing.AnchoredPosition);
    }

    [Fact]
    public void Only_a_full_pull_opens_the_bag_which_is_shut_at_every_visit_and_rewarded_once()
    {
        using var game = MovingDay.At(Page.Basement);
        var zipper = game.The<Zipper>();
        // Drags the zipper handle to a screen height and tells whether the contents can then be
        // reached. A smaller number is a longer pull: 300 falls short and 120 goes all the way.
        bool OpensFrom(float pullTo)
        {
            game.Drag(zipper.scroll_bar.Handle!.Position, (Screen.Centre.X, pullTo));
            game.Wait(2);
            return game.CanClick("wallet") || game.CanClick("umbrella");
        }

        for (var visit = 1; visit <= 2; visit++)
        {
            game.ClickUntil("Player3_Bag", "the bag", () => Player3_Ui_Manager.Current_Item == 1);
            game.Wait(1.5);
            // On the second visit this also proves that the bag was shut again, since a bag left
            // open would let its contents be clicked.
            Assert.False(OpensFrom(pullTo: 300));
            Assert.Equal(1, zipper.down_zipper.Fill, 0.01f);
            Assert.True(OpensFrom(pullTo: 120));
            // The count equals the visit number only if short pulls are silent and each full pull
            // sounds once.
            Assert.Equal(visit, game.Sounds.Count(sound => sound == "effects/zipper_open"));
            game.ClickUntil("Player3_Down_Arrow", "the room", () => Player3_Ui_Manager.Current_Item == 0);
            game.Wait(1);
        }

        Assert.Equal(1, MovingDay.Queued(Language_Set.Player3_Reward_Zipper));
    }
}
