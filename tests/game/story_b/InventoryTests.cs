/*
 * Runs the inventory in the loaded village through the static item list, its counters and its
 * panel. A test fills the list with Carry or sets a static field, lets game time pass, and then
 * reads the list, panel or pop-up text.
 */
namespace Pellumar.Tests.StoryB;

public class InventoryTests : VillageTest
{
    [Fact]
    public void AnItemWaitsForAFreeSlot()
    {
        // Nine batteries leave no "Null" slot, so the key stays out until using a battery frees
        // one. It then lands at index 8, the last.
        Carry([.. Enumerable.Repeat("Battery", 9)]);
        Player2_Inventory_Manager.Key_Count = 1;
        Game.Step(5);
        Assert.DoesNotContain("Key", Player2_Inventory_Manager.Inventory);

        Player2_Inventory_Manager.Battery_Using = true;
        Game.Step(2);
        Assert.Equal("Key", Player2_Inventory_Manager.Inventory[8]);
    }

    [Fact]
    public void CosmosAndRibbonsBecomeOneBouquetEveryThreeSeconds()
    {
        Carry("Ribbon", "Ribbon_B", "Cosmos", "Cosmos");
        Game.Wait(3.2);
        // Only the prefix is checked, because either bouquet may be made first.
        Assert.Single(Player2_Inventory_Manager.Inventory, item => item.StartsWith("Flower_mass"));
        Game.Wait(3);
        Assert.Equal(["Flower_mass", "Flower_mass_B"], Carried.Split().Order());
    }

    [Theory]
    [InlineData("Key", "", "Secret Key", 3)]
    [InlineData("Comb", "Artifact", "Comb", 5)]
    public void ThePanelAnnouncesAFindForAWhile(string name, string title, string description, double seconds)
    {
        var panel = Game.The<Inventory_Ui>();
        Inventory_Ui.Item_Name = name;
        // With 3 seconds the text is read at 2.9, still there, and at 3.1, gone.
        Game.Wait(seconds - 0.1);
        Assert.Equal((title, description, title != ""), (panel.Title.Text, panel.Item_Info.Text, Arrow_Direction.Switch));
        Game.Wait(0.2);
        Assert.Equal("", panel.Item_Info.Text);
    }

    [Fact]
    public void ASlotNamesItsItem()
    {
        Game.Click("Slot 1");
        Assert.Equal("Stationery knife", Achi_Ui.Text_Popup);
        Assert.False(Game.CanClick("Slot 2"));
    }
}
