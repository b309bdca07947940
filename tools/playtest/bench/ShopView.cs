namespace Pellumar.Playtest;

/// <summary>The web shop, open over the new house and the street.</summary>
sealed class ShopView : BenchView
{
    public override string Name => "story-c-shop";

    public override Playthrough Open()
    {
        var game = new NewHouseView().Open();
        (Player3_Ui_Manager.Current_Furniture, Player3_Ui_Manager.Current_Furniture_Position) = (1, 1);
        game.Wait(2);
        return game;
    }
}
