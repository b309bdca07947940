/*
 * Skips ahead in Player_C and waits until "Option" can be clicked before setting the page and the
 * four pieces through statics. ShopView starts from the game this returns.
 */
namespace Pellumar.Playtest;

/// <summary>The new house, fully furnished, with its summary.</summary>
sealed class NewHouseView : BenchView
{
    public override string Name => "story-c";

    public override Playthrough Open()
    {
        var game = Playthrough.FadedInto("Player_C");
        GameManager_.Skip = true;
        game.Until("the instructions", () => game.CanClick("Option"));
        Player3_Ui_Manager.Current_Position = Page.NewHouse;
        Player3_Ending.Current_Frame = Player3_Ending.Current_Drawer = Player3_Ending.Current_Chair = Player3_Ending.Current_Table = 1;
        game.Wait(3);
        return game;
    }
}
