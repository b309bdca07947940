/*
 * Checks the diary album: a ring of four diaries, the pages of cards inside each, and buying a
 * card. InChooser starts a game from chosen save values, and InAlbum goes on into the album and
 * waits for the points to settle. The tests move with the arrows, open and close diaries, and
 * follow the state through static fields such as Diary_Player and Current_Window. Since those
 * fields outlive a scene, several tests leave or reload the album in mid-action and check that it
 * starts cleanly.
 */
using static Pellumar.Progression.Choose_Diary_Player;

namespace Pellumar.Tests.Progression;

public class DiaryTests
{
    static Playthrough InChooser(params (string Key, object Value)[] save)
    {
        var game = new Playthrough(new PlayOptions { Save = save.ToDictionary(each => each.Key, each => each.Value) });
        game.EnterChooser();
        return game;
    }

    static Playthrough InAlbum(params (string Key, object Value)[] save)
    {
        var game = InChooser(save);
        game.EnterDiary();
        // Balances are compared later in some tests, so points still being counted must have
        // arrived first.
        game.WaitForPoints();
        return game;
    }

    /// <summary>
    /// The numbers do not line up: diary 1 hangs on Player2_Lock and shows the card set "Player1".
    /// Diary 4 has no card set, so it gains its name when bought but still cannot be opened.
    /// </summary>
    [Theory]
    [InlineData(1, "Player2_Lock", "Ms.A", "Player1")]
    [InlineData(2, "Player3_Lock", "Mr.B", "Player3")]
    [InlineData(3, "Player1_Lock", "Ms.C", "Player2")]
    [InlineData(4, "Player4_Lock", "Mr.D", null)]
    public void OnlyTheDiaryOfABoughtStoryIsNamedAndOpens(int bought, string lockKey, string name, string? cardSet)
    {
        using var game = InAlbum((lockKey, "false"));
        var album = game.The<Choose_Diary_Player>();
        Image[] covers = [album.Player1, album.Player2, album.Player3, album.Player4];
        // The left arrow counts down and wraps from 1 to 4, so this order visits each diary in one
        // turn of the ring.
        foreach (var diary in new[] { 1, 4, 3, 2 })
        {
            game.ClickUntil("left_Arrow", $"diary {diary}", () => Diary_Player == diary);
            game.Wait(1.5);
            // The remainder wraps the neighbour round the ring: diary 1 looks at index 1, and
            // diary 4 at index 0.
            var (cover, next, opens) = (covers[diary - 1], covers[diary % 4], diary == bought && cardSet is not null);
            Assert.Equal((6, 425), (MathF.Round(cover.Owner.Scale.X), MathF.Round(next.Owner.LocalX)));
            Assert.Equal(3, cover.Owner.SiblingIndex);
            Assert.Equal(diary == bought ? name : "", album.Current_Player.Text);
            // A diary that cannot be opened shows the lock picture at 0.6 alpha. This holds for
            // diary 4 even when it has been bought.
            Assert.Equal(opens ? (false, 1) : (true, 0.6f), (cover.Picture == album.Lock, cover.Alpha));

            game.Click("Choose_Diary");
            game.Wait(1);
            // Choosing a closed diary must leave the ring window current.
            Assert.Equal(opens ? PagesWindow : RingWindow, Current_Window);
            if (opens) Assert.Equal(cardSet, game.TurnToPage(0).Player);
            game.CloseDiary();
        }
    }

    [Fact]
    public void ThePagesSlideUnderTheArrowsAndStopAtBothEnds()
    {
        using var game = InAlbum(("Player2_Lock", "false"));
        var album = game.The<Choose_Diary_Player>();
        game.OpenDiary(1);
        // Slots count from 0 and the label from 1. At either end the arrow leading outwards must
        // not be clickable, so the slot cannot leave the range 0 to 9.
        foreach (var (slot, label, left, right) in new[] { (0, "1 / 10", false, true), (4, "5 / 10", true, true), (9, "10 / 10", true, false) })
        {
            var card = game.TurnToPage(slot);
            Assert.Equal(Screen.Centre.X, game.OnScreen(card.Owner.Position).X, tolerance: 5);
            Assert.Equal((label, left, right), (album.Current_slot.Text, game.CanClick("left_Arrow"), game.CanClick("right_Arrow")));
        }

        game.CloseDiary();
        game.Wait(1);
        // Closing has to bring the slot back to 0 and free both arrows, which now turn the ring
        // instead of the pages.
        Assert.Equal((0, true, true), (Current_Diary_Slot, game.CanClick("left_Arrow"), game.CanClick("right_Arrow")));
    }

    [Fact]
    public void AHalfSizePageGivesOnlyItsTitleAndLargeEnoughToRead()
    {
        // Cards 1 and 2 are both owned, because the page in the middle and its smaller neighbour
        // must each have a title to print.
        using var game = InAlbum(("Player2_Lock", "false"), ("Player1_Card1_Get", 1), ("Player1_Card2_Get", 1));
        game.OpenDiary(1);
        var middle = game.TurnToPage(1);
        var neighbour = game.The<Card_Brain>(card => card.Owner.IsActiveInScene && card.Sibiling_Index == 0);
        // The distance on screen between two points one unit apart gives the scale, so sizes are
        // judged in real pixels and not in layout units.
        var pixelsPerUnit = game.OnScreen((0, 1)).Y - game.OnScreen(default).Y;
        float Pixels(Label label) => label.FittedSize * label.Owner.WorldScale.Y * pixelsPerUnit;
        (float Words, float Glance, float Smallest) Print(Card_Brain card)
        {
            var print = card.Owner.All<SmallPrint>().Single();
            // Only the labels in view count: the title and contents while the words are visible,
            // otherwise the large title alone.
            var shown = print.Words.Alpha > 0 ? new[] { card.Title_Text, card.Contents_Text } : [print.LargeTitle];
            return (print.Words.Alpha, print.Glance.Alpha, shown.Min(Pixels));
        }

        Assert.Equal("Scarecrow", neighbour.Owner.All<SmallPrint>().Single().LargeTitle.Text);
        foreach (var (card, words) in new[] { (middle, 1f), (neighbour, 0f) })
        {
            var (shownWords, glance, smallest) = Print(card);
            // The two prints exclude each other: the middle card shows words 1 and glance 0, and
            // the neighbour the reverse.
            Assert.Equal((words, 1 - words), (shownWords, glance));
            Assert.True(smallest >= 28, $"text of {smallest:0} px on card {card.Sibiling_Index + 1}");
        }
    }

    [Fact]
    public void APurchaseCutShortKeepsItsCardAndDoesNotJamTheAlbum()
    {
        using var game = InAlbum(("Player2_Lock", "false"), ("AM_Point", 500));
        game.OpenDiary(1);
        var card = game.TurnToPage(2);
        // Read after the points have settled and before the purchase, so that the price of 120 can
        // be checked as a difference.
        var balance = GameManager_.AM_Point;
        game.Click(card.button_.Owner);
        game.ClickAt(Pointer.Position);
        // Pressed while the card is still turning, so it must be ignored: the pages stay open, the
        // price is gone and the card is not yet face up.
        game.Click("Diary_down_arrow");
        Assert.Equal((PagesWindow, balance - 120, false), (Current_Window, GameManager_.AM_Point, card.IsRevealed));

        // Loading the scene cuts the turn short. The wait is for the ring window, because
        // Current_Window still names the pages until the album has started again.
        Scenes.Load("Diary");
        game.Until("the album to start again", () => Current_Window == RingWindow);
        game.OpenDiary(1);
        Assert.True(game.TurnToPage(2).IsRevealed);
        game.CloseDiary();
    }

    [Fact]
    public void APagePutAwayInMidTurnComesBackFaceUp()
    {
        using var game = InAlbum(("Player2_Lock", "false"), ("AM_Point", 500));
        game.OpenDiary(1);
        // Buys the second card, then moves to the third and buys it while the first purchase is
        // still under way, so two turns overlap.
        game.Click(game.TurnToPage(1).button_.Owner);
        game.Click("right_Arrow");
        game.Wait(0.6);
        game.ClickAt(Screen.Centre);

        // The first purchase frees the down arrow while the second still turns.
        game.Until("the first card", () => Restriction_moving_while_buy == 0);
        game.Click("Diary_down_arrow");
        // Going on to another diary and back puts the half-turned page away and brings it out
        // again.
        game.ClickUntil("right_Arrow", "the next diary", () => Diary_Player == 2);
        game.OpenDiary(1);
        var second = game.TurnToPage(2);
        // The turn squeezes the page's parent sideways, so a scale left below 1 or a mask left
        // active would show that the page froze in mid-turn.
        Assert.Equal((true, false, 1f), (second.IsRevealed, second.Mask.Active, second.Card.Owner.Parent!.Scale.X));
    }

    [Fact]
    public void TheBadgeSaysNewUntilTheAlbumHasBeenOpened()
    {
        using var game = InChooser(("Diary_Alert", "true"));
        // A function and not a stored label, because the chooser is entered twice and the second
        // visit has its own badge.
        string Badge() => game.The<New_Button_Appear>(badge => badge.Type == "Diary").Text.Text;
        Assert.Equal("NEW", Badge());

        game.EnterDiary();
        game.LeaveForTitle();
        game.EnterChooser();
        Assert.Equal("", Badge());
    }
}
