/*
 * Gives and takes items through static counters and flags that other code raises. Each frame it
 * ties a bouquet if it can, places pending items in free slots, grants artifacts and lastly takes
 * used items away. The order matters: a bouquet's ribbon and flower leave in the frame of the tie,
 * and the bouquet is placed in the next, when their slots are free. The name of what was gained
 * goes to Inventory_Ui.Item_Name for display.
 */
namespace Pellumar.StoryB;

/// <summary>
/// The nine things she can carry. Nothing else changes the list: an item is given by raising its counter and taken by raising
/// its flag, and the requests are carried out once a frame.
/// </summary>
public sealed class Player2_Inventory_Manager : Behaviour
{
    public const int SlotCount = 9;
    public const string Free = "Null";
    const float SecondsToTieBouquet = 3;

    public static List<string> Inventory = [];
    public static int Battery_Count, Spray_Count, Spray_Water_Count, Key_Count;
    public static int Surgery_Count, Comb_Count, Heart_Count, Powder_Count;
    public static int Knife_Count, Bird_Count, Fruit_Count, Ribbon_Count, Ribbon_B_Count, Cosmos_Count, Flower_mass_Count, Flower_mass_Count_B;
    public static bool Battery_Using, Spray_Using, Spray_Water_Using, Key_Using, Fruit_Using, Bird_Using;
    public static bool Ribbon_Using, Ribbon_B_Using, Cosmos_Using, Knife_Using, Flower_mass_Using, Flower_mass_Using_B;

    public required SoundClip Pick;

    float Timer;

    public static bool Has(string item) => Inventory.Contains(item);

    public void Pick_Sound() => GameManager_.audiosource.PlayOnce(Pick);

    /// <summary>
    /// Slots are read by index, so the list must keep its nine entries: the knife and eight free
    /// ones. Place and Use therefore overwrite an entry instead of adding or removing one.
    /// </summary>
    protected override void OnFirstEnabled() => Inventory = ["Knife", .. Enumerable.Repeat(Free, SlotCount - 1)];

    protected override void OnFrame()
    {
        TieBouquet();
        PlaceItems();
        GrantArtifacts();
        UseItems();
    }

    /// <summary>
    /// The three seconds add up over the frames in which she holds Cosmos and at least one ribbon;
    /// frames without them leave the timer as it stands.
    /// </summary>
    void TieBouquet()
    {
        var (pink, blue) = (Has("Ribbon"), Has("Ribbon_B"));
        if (!Has("Cosmos") || !(pink || blue)) return;
        Timer += Clock.Delta;
        if (Timer < SecondsToTieBouquet) return;
        // A lone ribbon is used without a draw; with both in hand, chance picks one, and so
        // decides which bouquet UseItems orders.
        if (pink && (!blue || Chance.Integer(1, 3) == 1)) Ribbon_Using = true;
        else Ribbon_B_Using = true;
        (Cosmos_Using, Timer) = (true, 0);
    }

    void PlaceItems()
    {
        Place("Battery", ref Battery_Count);
        Place("Spray", ref Spray_Count);
        Place("Spray_Water", ref Spray_Water_Count);
        Place("Key", ref Key_Count);
        Place("Ribbon_B", ref Ribbon_B_Count);
        Place("Cosmos", ref Cosmos_Count);
        Place("Knife", ref Knife_Count);
        Place("Ribbon", ref Ribbon_Count);
        Place("Bird", ref Bird_Count);
        Place("Fruit", ref Fruit_Count);
        Place("Flower_mass", ref Flower_mass_Count);
        Place("Flower_mass_B", ref Flower_mass_Count_B);
    }

    static void GrantArtifacts()
    {
        Grant("Surgery", ref Surgery_Count, ref GameManager_.Artifacts_Surgery, Language_Set.Player1_Surgery);
        Grant("Comb", ref Comb_Count, ref GameManager_.Artifacts_Comb, Language_Set.Player1_Comb);
        Grant("Ring", ref Heart_Count, ref GameManager_.Artifacts_Ring, Language_Set.Player1_Ring);
        Grant("Powder", ref Powder_Count, ref GameManager_.Artifacts_Powder, Language_Set.Player1_Powder);
    }

    static void UseItems()
    {
        Use("Battery", ref Battery_Using);
        if (Use("Ribbon", ref Ribbon_Using)) Flower_mass_Count++;
        Use("Knife", ref Knife_Using);
        if (Use("Ribbon_B", ref Ribbon_B_Using)) Flower_mass_Count_B++;
        Use("Cosmos", ref Cosmos_Using);
        Use("Fruit", ref Fruit_Using);
        Use("Bird", ref Bird_Using);
        Use("Key", ref Key_Using);
        Use("Flower_mass", ref Flower_mass_Using);
        Use("Flower_mass_B", ref Flower_mass_Using_B);
        Use("Spray", ref Spray_Using, leaving: "Spray_Water");
        Use("Spray_Water", ref Spray_Water_Using, leaving: "Spray");
    }

    /// <summary>With no slot free, the item waits.</summary>
    void Place(string item, ref int pending)
    {
        // Has(Free) also guarantees that IndexOf below finds a slot. One call places one item, so
        // a counter of 2 takes two frames.
        if (pending < 1 || !Has(Free)) return;
        Inventory[Inventory.IndexOf(Free)] = Inventory_Ui.Item_Name = item;
        Pick_Sound();
        pending--;
    }

    /// <summary>
    /// Artifacts take no slot, so unlike Place this needs no free one and sets the found flag
    /// instead.
    /// </summary>
    static void Grant(string artifact, ref int pending, ref bool found, string[] rewardLine)
    {
        if (pending < 1) return;
        Requests.QueueRewardLine(rewardLine);
        Volume_Access.Light_true = found = true;
        Inventory_Ui.Item_Name = artifact;
        pending--;
    }

    /// <summary>The request stands until there is such an item to take.</summary>
    static bool Use(string item, ref bool requested, string leaving = Free)
    {
        if (!requested || !Has(item)) return false;
        // Overwriting the slot with what is left behind lets Spray become Spray_Water even when
        // all nine slots are full.
        Inventory[Inventory.LastIndexOf(item)] = leaving;
        if (leaving != Free) Inventory_Ui.Item_Name = leaving;
        requested = false;
        return true;
    }
}
