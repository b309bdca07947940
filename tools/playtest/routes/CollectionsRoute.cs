/*
 * Plays one shopping trip from a fixed save and checks the balance after each stage against sums
 * built from the constants. The stages depend on their order, since each purchase needs points
 * that an earlier achievement paid. Play carries the expected balance through to a restart on the
 * same data folder, after which ExpectKept reads everything again.
 */
namespace Pellumar.Playtest;

/// <summary>Spends a small purse on a padlock, a card and a picture, and finds everything kept after a restart.</summary>
sealed class CollectionsRoute : Route
{
    const int Purse = 480, Achievement = 100, PadlockPrice = 500, CardPrice = 60, PicturePrice = 200;

    public override string Name => "collections";

    /// <summary>Just short of a padlock, and one achievement short of the second picture of story B's row.</summary>
    public override IReadOnlyDictionary<string, object> Save => new Dictionary<string, object>
    {
        ["AM_Point"] = Purse,
        ["Choose_Tip_Check"] = "true",
        ["Type24_Clear"] = 1,
        ["Type31_Clear"] = 1,
        ["Type5_Clear"] = 1,
        ["Type4_Clear"] = 1,
    };

    public override void Play(Playthrough game)
    {
        BeRefused(game);
        game.EnterShelves();
        ExpectShelves(game, "2/25", "1/16", "2/11");
        game.LeaveForTitle();

        game.EnterChooser();
        game.ExpectEqual(Purse + Achievement, GameManager_.AM_Point, "the balance with the first tip's achievement");
        game.BuyPadlock('B');
        // 480 + 100 - 500 + 100 = 180: buying the padlock earns an achievement of its own, which
        // BuyPadlock waits for.
        var balance = Purse + Achievement - PadlockPrice + Achievement;
        game.ExpectEqual(balance, GameManager_.AM_Point, "the balance after the padlock");

        game.EnterDiary();
        game.Click("right_Arrow");
        game.Wait(1);
        game.Shot("diary-2-locked");
        // The ring now stands on the locked diary, so OpenDiary keeps turning right until diary 1
        // comes round.
        game.OpenDiary(1);
        // Slots count from 0, so this is the second card. BuyCard clicks twice, and the balance
        // below shows that only one price was taken: 180 - 60 = 120.
        game.BuyCard(slot: 1);
        game.LeaveForTitle();
        balance -= CardPrice;
        game.ExpectEqual(balance, GameManager_.AM_Point, "the balance after two clicks on one card");

        IdleForAnAchievement(game);
        FillTheGallery(game);
        // Two pictures are obtained but one price is taken: 120 + 100 - 200 = 20.
        balance += Achievement - PicturePrice;

        game.Restart();
        ExpectKept(game, balance);
    }

    static void BeRefused(Playthrough game)
    {
        game.EnterChooser();
        game.Click("Padlock 2");
        game.Shot("padlocks");
        game.Expect(game.Sounds.Contains("effects/locked") && GameManager_.Player2_Lock == "true", "the padlock to hold");
        game.Expect(!game.CanClick("Story B"), "the cover to keep the pointer from its story");
        game.LeaveForTitle();
    }

    static void IdleForAnAchievement(Playthrough game)
    {
        // No input is given while this waits. The 120 points left would not cover a picture at
        // 200, so the achievement must be paid out before the gallery.
        game.Until("the daydreamer's achievement", () => GameManager_.Type11_Clear == 1, 40);
        game.WaitForPoints();
    }

    static void FillTheGallery(Playthrough game)
    {
        game.EnterChooser();
        game.ClickUntil("Love_Tree", "the way to the gallery", () => Fade_Out.Fading);
        game.ArriveAt("Love_Tree");
        game.Wait(2);
        game.Shot("gallery");
        game.ObtainPicture(1);
        game.ObtainPicture(2);
        game.ViewPicture(1);
    }

    static void ExpectKept(Playthrough game, int balance)
    {
        game.EnterShelves();
        // The first and third shelves have each moved on by one since the first visit.
        ExpectShelves(game, "3/25", "1/16", "3/11");
        game.ExpectEqual(balance, GameManager_.AM_Point, "the balance after the restart");
        game.ExpectEqual((1, 1, 2), (Card_Manager.Player1_Card1_Get, Card_Manager.Player1_Card2_Get, GameManager_.Player1_Card_Count), "the cards");
        game.ExpectEqual((1, 1, 2), (GameManager_.A_Frame_1, GameManager_.A_Frame_2, Get_Effect.Total_Point), "the pictures");
        game.LeaveForTitle();
        game.EnterChooser();
        game.Expect(game.CanClick("Story B") && !game.CanClick("Story A"), "only story B to be open");
        game.ExpectEqual("x1000", game.The<Player_Cost_>().A_Cost.Text, "the next padlock's price");
        game.Shot("kept");
    }

    static void ExpectShelves(Playthrough game, params string[] progress)
    {
        // The expected texts go in shelf order; the index starts at 0 and shelves at 1.
        foreach (var (index, expected) in progress.Index()) game.ExpectEqual(expected, game.BrowseShelf(index + 1), $"shelf {index + 1}");
    }
}
