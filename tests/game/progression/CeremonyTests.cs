/*
 * Checks the reward ceremony that follows a story: hearts and text lines turned into points, the
 * card that may be drawn, and the return to the title. Open prepares the static state, loads the
 * scene and waits for it, and the tests then finish the ceremony, tap through it or inspect it.
 * The state has to be in place before the scene loads. Points are read after WaitForPoints, since
 * they are paid over time.
 */
using static Pellumar.Core.GameManager_;

namespace Pellumar.Tests.Progression;

public class CeremonyTests
{
    /// <summary>Comes from the title, as if from the end of story A, whose cards are set 2.</summary>
    static Playthrough Open(int hearts = 0, int lines = 0, int owned = 0, int? counted = null, bool first = true, int seed = 1)
    {
        var game = new Playthrough(new PlayOptions { Seed = seed });
        (Reward_Manager.Player_Info, Heart_Treasure_Point, First_Complete_Diary) = (2, hearts, first ? 0 : 1);
        Reward_Text_Array.AddRange(Enumerable.Range(1, lines).Select(line => $"Line {line}"));
        // Type37_Clear is set beforehand because id 37 is the achievement for ten cards of this
        // set. Without it, drawing the tenth card could add its own points to the sums checked
        // below.
        for (var card = 1; card <= owned; card++) Card_Manager.Card_Get(2, card) = 1;
        (Player2_Card_Count, Type37_Clear) = (counted ?? owned, 1);
        Scenes.Load("Reward");
        game.Until("the ceremony", () => game.SceneName == "Reward");
        return game;
    }

    /// <summary>
    /// Each card is stored as 0 or 1, so the sum is the number owned.
    /// </summary>
    static int Owned() => Enumerable.Range(1, Card_Manager.CardsInSet).Sum(card => Card_Manager.Card_Get(2, card));

    [Theory]
    [InlineData(120, 3, 0, 0, 126, 1)]
    [InlineData(0, 0, 10, 10, 0, 10)]
    [InlineData(7, 1, 10, 4, 9, 10)] // A damaged save, with no card left to draw.
    public void PaysTheHeartsAndTwoForEachLine(int hearts, int lines, int owned, int counted, int paid, int ownedAfter)
    {
        // The first case pays 120 + 2 × 3 = 126 and draws one card. In the last, 7 + 2 = 9 is
        // paid, no card is added, and the wrong count of 4 stays as it was.
        using var game = Open(hearts, lines, owned, counted);
        Assert.Equal(paid, game.FinishCeremony());
        game.WaitForPoints();
        Assert.Equal((paid, ownedAfter, counted + ownedAfter - owned), (AM_Point, Owned(), Player2_Card_Count));
        Assert.Equal((0, 1, false), (Reward_Manager.Player_Info, First_Complete_Diary, Reward_Manager.Card_Get));
        Assert.Empty(Reward_Text_Array);
    }

    [Fact]
    public void AnImpatientPlayerIsShownTheMissingCardAndPaidOnce()
    {
        // With nine of the ten cards owned only card 10 can be drawn, so its title and picture are
        // known whatever the seed.
        using var game = Open(hearts: 30, lines: 5, owned: 9);
        void Tap() => game.ClickAt(Screen.Centre);
        game.Until("the card", () => game.All<Card_Brain>().Any(card => card.Owner.Scale.X >= 1), meanwhile: Tap);
        var card = game.The<Card_Brain>();
        Assert.Equal((Language_Set.Player2_Card10_Title[1], "cards/a_10"), (card.Title_Text.Text, card.Card_illust.Picture?.Name));
        // The taps made while the card was growing must not have started the way out before it was
        // seen.
        Assert.False(Pellumar.Core.Fade_Out.Fading);
        game.Until("the title", () => game.SceneName == "Title", meanwhile: Tap);
        game.WaitForPoints();
        Assert.Equal((40, 10), (AM_Point, Player2_Card_Count));
    }

    [Fact]
    public void ALongListScrollsUntilItsLastFourLinesShow()
    {
        using var game = Open(lines: 9);
        game.Until("the prompt", () => game.The<Reward_Manager>().Please_Touch.Active);
        var window = (Widget)game.Find("Sheet/Window");
        // Lines that have scrolled out still exist, so each is kept only if its position,
        // converted to the window's own coordinates, falls within its bounds.
        var shown = game.All<Reward_Floating_Text_Script>().Where(line => window.Bounds.Contains(window.ToLocal(line.Owner.Position)));
        Assert.Equal(["Line 6", "Line 7", "Line 8", "Line 9"], shown.Select(line => line.Text.Text));
        Assert.Equal(8, game.Sounds.Count(sound => sound == "effects/pop"));
    }

    [Fact]
    public void LaterCeremoniesGrantACardAboutOneTimeInThree()
    {
        // Each seed gives one independent draw, and fixed seeds make the count repeatable. A third
        // of 60 is 20, and the range leaves room for chance on both sides.
        var granted = Enumerable.Range(1, 60).Count(seed =>
        {
            using var game = Open(first: false, seed: seed);
            return Reward_Manager.Card_Get;
        });
        Assert.InRange(granted, 13, 26);
    }
}
