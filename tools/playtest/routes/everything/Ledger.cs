namespace Pellumar.Playtest;

/// <summary>Keeps its own account of heart points, from the price list and from what it sees happen, to hold the game's against.</summary>
sealed class Ledger
{
    readonly Playthrough game;
    bool announcing;
    int expected;

    public Ledger(Playthrough game)
    {
        this.game = game;
        game.Stepped += CountAnnouncements;
    }

    public void Earn(int points) => expected += points;
    public void Spend(int points) => expected -= points;

    /// <summary>A delivery can overpay by a few points, which it then holds as a debt; so it counts towards the balance.</summary>
    public void Check(string stage)
    {
        game.WaitForPoints();
        game.ExpectEqual(expected, GameManager_.AM_Point + GameManager_.Heart_Point_Delivery, $"the balance after {stage}");
    }

    void CountAnnouncements()
    {
        var now = Achive_Pop_Up.Achi_Popup != "Null";
        if (announcing && !now) Earn(GameManager_.B_Frame_1 == 1 ? 150 : 100);
        announcing = now;
    }
}
