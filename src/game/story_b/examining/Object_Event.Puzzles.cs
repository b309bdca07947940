/*
 * Decides what a tap does to the things that give, take or wait for puzzle items. OnTriggerEntered
 * calls Search first, and only on Tap.Felt goes on to Examine and then Solve. Cases are picked by
 * Object_Type, which some of them rewrite so that the same object answers differently next time.
 * Progress is kept in static flags and counts that other classes read too: here a find raises a
 * _Count, and spending an item sets its _Using flag.
 */
using static Pellumar.StoryB.Player2_Inventory_Manager;
using static Pellumar.StoryB.Requests;
using static Pellumar.Texts.Language_Set;

namespace Pellumar.StoryB;

// The things that carry the chain of items and puzzles.
public sealed partial class Object_Event
{
    /// <summary>
    /// The "Knife" hint in Player2_Tip_Field_manager compares Flower_Count with a plain 2, so the
    /// two must change together.
    /// </summary>
    const int CosmosCuts = 2;

    /// <summary>The vase that hides the rice cake and the shelf that hides the doll. A find is felt through the item panel alone.</summary>
    Tap Search()
    {
        switch (Object_Type)
        {
            // Bean_Get closes this case after one find. PassedOn skips Examine, Solve and the
            // vibration, and leaves the touch marker in place, so the same tap can still reach
            // another thing.
            case "Vase_" when !GameManager_.Bean_Get:
                if (FirstTime()) Hearts(2);
                Play(GameManager_.Pot);
                Fruit_Count++;
                GameManager_.Bean_Get = true;
                return Tap.PassedOn;
            case "P_Cup_Shelf" or "P_Book_Shelve" or "P_Drawer" or "P_Shoes_Shelve"
                when PopUpIsIdle && !Has("Bird") && !GameManager_.Crow_Wake_Up:
                Bird_Count++;
                Play(GameManager_.Parrot);
                // "P_Drawer" becomes "Drawer", a key of Names, so the next tap on this shelf says
                // its name. Each of the four types must have such a key once its prefix is cut.
                Object_Type = Object_Type["P_".Length..];
                return Tap.Silent;
            default:
                return Tap.Felt;
        }
    }

    /// <summary>
    /// A case whose guard fails does nothing more, yet the tap still vibrates and its marker is
    /// removed. PopUpIsIdle keeps a new message from replacing one that is still showing or
    /// waiting.
    /// </summary>
    void Solve()
    {
        switch (Object_Type)
        {
            case "Spray":
                // Examine lets the "Table" speak only once this is set.
                GameManager_.Spray_Get = true;
                PickUp(ref Spray_Count);
                break;
            case "Battery": PickUp(ref Battery_Count); break;
            case "Cloud": InsertBattery(); break;
            case "Cloud_Launcher": Launch(); break;
            case "Direction1": FlipBoard(ref O_X_Board.Switch1); break;
            case "Direction2": FlipBoard(ref O_X_Board.Switch2); break;
            case "Direction3": FlipBoard(ref O_X_Board.Switch3); break;
            case "Locker": TryLocker(); break;
            case "Secret_Room": TryLockedDoor(); break;
            case "Crow": WakeScarecrow(); break;
            case "Standing_Crow" when PopUpIsIdle && GameManager_.Crow_Wake_Up: FeedScarecrow(); break;
            case "Tv" when PopUpIsIdle: SwitchChannel(); break;
            case "Well" when PopUpIsIdle: DrawWater(); break;
            case "GrassA" when PopUpIsIdle: TendBed(ref GameManager_.FlowerA); break;
            case "GrassB" when PopUpIsIdle: TendBed(ref GameManager_.FlowerB); break;
            case "GrassC" when PopUpIsIdle: TendBed(ref GameManager_.FlowerC); break;
            case "Secret_Flower_B" when PopUpIsIdle: FillVase(ref GameManager_.Flower_B, "Flower_mass_B", ref Flower_mass_Using_B); break;
            case "Secret_Flower_R" when PopUpIsIdle: FillVase(ref GameManager_.Flower_R, "Flower_mass", ref Flower_mass_Using); break;
        }
    }

    /// <summary>
    /// The count is passed by reference, so the inventory's own field rises. The sound plays from
    /// GameManager_.audiosource, not from this object, so destroying the owner doesn't cut it off.
    /// </summary>
    void PickUp(ref int pending)
    {
        pending++;
        Play(GameManager_.Battery_Get);
        Owner.Destroy();
    }

    void InsertBattery()
    {
        if (!Has("Battery"))
        {
            // Rain is tested first, so a tap in dry weather doesn't spend FirstTime and the reward
            // line can still come later.
            if (GameManager_.Rain && FirstTime()) QueueRewardLine(Player1_Cloud_Generator);
            Say(Object_Cloud_Generator);
        }
        else if (PopUpIsIdle)
        {
            // Reached only with a battery and an idle pop-up; while a message is up, the battery
            // stays with her and no charge is added.
            Battery_Using = true;
            Hearts(1);
            Cloud_Generator_Manager.Battery++;
            Answer(GameManager_.Cloud_Generator, Object_Put_Battery);
        }
    }

    static void Launch()
    {
        // Below FullCharge the tap only brings a message. At full charge it starts the machine if
        // Operation_Start is set, and clears that flag, so further taps do nothing until it is set
        // again.
        if (Cloud_Generator_Manager.Battery < Cloud_Generator_Manager.FullCharge) Say(Object_Lack_Charge);
        else if (Cloud_Generator_Manager.Operation_Start)
            (Cloud_Generator_Manager.Operation, Cloud_Generator_Manager.Operation_Start) = (true, false);
    }

    static void FlipBoard(ref bool turning)
    {
        // While the board's flag is still true, another tap makes no sound and changes nothing.
        if (!turning) Play(GameManager_.Whoosh);
        turning = true;
    }

    void TryLocker()
    {
        // The key is checked before the board, so once she has it the locker gives no second key
        // or hearts, even if the arrows still match the answer.
        if (Has("Key")) Answer(GameManager_.Vault, Object_Opened_Vault);
        else if (!O_X_Direction.MatchesAnswer) Answer(GameManager_.Vault, Object_Locked_Vault);
        else
        {
            Play(GameManager_.Unlock);
            Hearts(2);
            Key_Count++;
        }
    }

    static void TryLockedDoor()
    {
        // Passing needs Secret_Room_Ready, while the key sets only Secret_Room_Open. The tap that
        // unlocks the door therefore doesn't carry her through by itself.
        if (GameManager_.Secret_Room_Ready) PassDoor((-29.61, 3.472), facingLeft: false);
        if (GameManager_.Secret_Room_Open) return;
        // Reached only while the flag is false, so a later tap without the key can't lock the door
        // again.
        GameManager_.Secret_Room_Open = Has("Key");
        if (GameManager_.Secret_Room_Open) Answer(GameManager_.Unlock, Object_Open_Secret_room);
        else Answer(GameManager_.Vault, Object_Lock_Secret_room);
    }

    void WakeScarecrow()
    {
        if (!Has("Bird"))
        {
            if (FirstTime()) QueueRewardLine(Player1_Scare_Crow_Talk);
            Say(Object_Scarecrow_What);
        }
        else if (PopUpIsIdle && !GameManager_.Crow_Wake_Up)
        {
            // Sends later taps to FeedScarecrow. The present tap is not affected, as Solve has
            // already chosen its case.
            Object_Type = "Standing_Crow";
            Bird_Using = GameManager_.Crow_Wake_Up = true;
            Hearts(1);
            Answer(GameManager_.Appearing, Object_Put_Doll);
        }
    }

    void FeedScarecrow()
    {
        if (!Has("Fruit"))
        {
            Say(Object_Scarecrow);
            return;
        }
        Ribbon_Count++;
        Ribbon_B_Count++;
        // Rice_Use also hides the "Rice" hint. The ribbons depend on Has("Fruit") alone, so the
        // item has to be marked as used here.
        Fruit_Using = GameManager_.Rice_Use = true;
        Hearts(2);
        Answer(GameManager_.Appearing, Object_Gave_Dduck);
    }

    void SwitchChannel()
    {
        if (FirstTime())
        {
            // Ufo_ may be null; the first tap then still gives its heart and reveals nothing.
            Ufo_?.Active = true;
            Hearts(1);
        }
        Answer(Chance.Pick([GameManager_.Tv, GameManager_.Tv2]), Object_Tv);
    }

    static void DrawWater()
    {
        // Filling needs both rain and the empty can. With a full can and no rain, no branch
        // applies and the well stays silent.
        if (GameManager_.Rain && Has("Spray"))
        {
            Spray_Using = true;
            Answer(GameManager_.Fill_Water, Object_Well_Fill_Water);
        }
        else if (!Has("Spray_Water")) Answer(GameManager_.Well, Object_Well);
        else if (GameManager_.Rain) Answer(GameManager_.Well, Object_Well_Fill_Already_Water);
    }

    void TendBed(ref bool watered)
    {
        // The ring is tested first: once it is found, the beds are for cutting, whether watered or
        // not. Before that, each bed's own flag lets it be watered once.
        if (GameManager_.Artifacts_Ring) CutCosmos();
        else if (watered)
        {
            if (Object_Type == "GrassC") Say(Object_Cosmos_flower);
        }
        else if (!Has("Spray_Water")) Say(Object_flower_garden);
        else
        {
            Hearts(1);
            Spray_Water_Using = watered = true;
            Answer(GameManager_.Spray, Object_Spray_Water);
        }
    }

    static void CutCosmos()
    {
        if (Has("Knife") && GameManager_.Flower_Count < CosmosCuts)
        {
            Cosmos_Count++;
            // Flower_Count is shared by the three beds and is raised before the comparison: the
            // first cut makes it 1 and keeps the knife, the second makes it 2 and uses the knife
            // up.
            if (++GameManager_.Flower_Count == CosmosCuts) Knife_Using = true;
            Answer(GameManager_.Grass, Object_Pick_flower);
        }
        if (!Has("Knife") || GameManager_.Flower_Count >= CosmosCuts) Say(Object_Cosmos_flower);
    }

    /// <summary>
    /// The bouquet's name and its used flag must belong to the same item, since one is tested and
    /// the other set. A filled vase gives no answer.
    /// </summary>
    static void FillVase(ref bool filled, string bouquet, ref bool bouquetUsed)
    {
        if (filled) return;
        if (!Has(bouquet)) Say(Object_Chrysanthemum);
        else
        {
            bouquetUsed = filled = true;
            Answer(GameManager_.Picking_Flower, Object_Pick_Cosmos);
        }
    }

    /// <summary>
    /// Say replaces whatever text the pop-up holds, so a caller that must not cut a message short
    /// has to check PopUpIsIdle first.
    /// </summary>
    static void Answer(SoundClip? sound, string[] text)
    {
        Play(sound);
        Say(text);
    }
}
