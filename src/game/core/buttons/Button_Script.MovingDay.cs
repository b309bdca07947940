/*
 * Takes a button's Type apart at the underscores and matches the words to an action. The actions
 * leave their results in static fields, such as those of Player3_Ui_Manager and Player3_Ending,
 * and a pop-up is requested by writing its name to Interaction_loading_pop_script.Type. Mouse_Up
 * calls ActOnMovingDay for every button, and a Type that fits no pattern does nothing here.
 */
namespace Pellumar.Core;

// The buttons of story C. They only write requests and selections, which its own behaviours act on.
public sealed partial class Button_Script
{
    const int LastPage = 3, LastPiece = 3;

    /// <summary>
    /// Both lists are indexed by a code less one, so their order fixes which pop-up name belongs to
    /// which code.
    /// </summary>
    static readonly string[] FurnitureStyles = ["Movie", "Musician", "Novel", "Normal"], FrameColours = ["Red", "Blue", "Green", "Yellow"];

    /// <summary>This button has queued its reward line.</summary>
    bool Get_Point;

    void ActOnMovingDay()
    {
        switch (Type.Split('_'))
        {
            case ["3", "18"]: MarkMovingDay(); break;
            // Player3_Choose_Chair_B gives the piece Chair and the letter B, hence code 2 and the
            // pop-up Chair_Musician. The last word must be a single letter from A to D, which
            // keeps the code within FurnitureStyles.
            case ["Player3", "Choose", ("Chair" or "Drawer" or "Table") and var piece, [>= 'A' and <= 'D' and var letter]]:
                OrderFurniture(piece, letter - 'A' + 1);
                break;
            case ["Player3", "Select", ("Chair" or "Drawer" or "Table") and var piece]: RequestPopUp($"Connecting_{piece}"); break;
            case ["Player3", "End", "Button"]: RequestPopUp("Ending"); break;
            case ["Player3", "Exit", "Furniture"]:
                Player3_Ui_Manager.Current_Furniture = Player3_Ui_Manager.Current_Furniture_Position = 0;
                Press();
                break;
            case ["Select", "Frame"]: OrderFrame(); break;
            case ["Lock", "Drawer"]: RattleDrawer(); break;
            case ["Player3", "Bag"]: OpenCloseUp(1); break;
            case ["Player3", "Table"]: OpenCloseUp(2); break;
            case ["Player3", "Calendar"]: OpenCloseUp(3); break;
            case ["Player3", "Down", "Arrow"]:
                Player3_Ui_Manager.Current_Item = 0;
                Press();
                break;
            case ["Player3", "Movie", "Stamp"]: Stamp(Language_Set.Player3_Movie_Stamp, out GameManager_.Movie_Director_stamp_touch); break;
            case ["Player3", "Novel", "Stamp"]: Stamp(Language_Set.Player3_Novel_Stamp, out GameManager_.Author_stamp_touch); break;
            case ["Player3", "Music", "Stamp"]: Stamp(Language_Set.Player3_Music_Stamp, out GameManager_.Musician_stamp_touch); break;
            case ["Player3", "Right", "Arrow"]: Leaf(1); break;
            case ["Player3", "Left", "Arrow"]: Leaf(-1); break;
        }
    }

    void MarkMovingDay()
    {
        QueueRewardLine(Language_Set.Player3_Reward_Calendar);
        // With Type50_Clear at 1 the reward line may still be queued, but the click is no longer
        // recorded.
        if (GameManager_.Type50_Clear == 1) return;
        Pulse();
        GameManager_.Click_Moving_Day = 1;
    }

    static void OrderFurniture(string piece, int code)
    {
        if (piece == "Chair") Player3_Ending.Current_Chair = code;
        else if (piece == "Drawer") Player3_Ending.Current_Drawer = code;
        else Player3_Ending.Current_Table = code;
        RequestPopUp($"{piece}_{FurnitureStyles[code - 1]}");
    }

    void OrderFrame()
    {
        // The choice is stored even when it is 0, meaning no frame is selected; only 1 to 4
        // request a pop-up. Frame 2 requests Blue_Frame and clears the selection, so a second
        // release requests nothing.
        var frame = Player3_Ending.Current_Frame = Player3_Ui_Manager.Selected_Frame;
        if (frame is >= 1 and <= 4)
            (Interaction_loading_pop_script.Type, Player3_Ui_Manager.Selected_Frame) = ($"{FrameColours[frame - 1]}_Frame", 0);
        Press();
    }

    void RattleDrawer()
    {
        Sound();
        Table_vibration.vibe = true;
        GameManager_.Player3_Drawer_Rattle++;
        QueueRewardLine(Language_Set.Player3_Reward_Desk);
        // Twice the steps of an ordinary press.
        Pulse(steps: 10);
    }

    void OpenCloseUp(int item)
    {
        // An item already open stays: the bag, table or calendar replaces nothing until the down
        // arrow has set Current_Item back to 0.
        if (Player3_Ui_Manager.Current_Item == 0) Player3_Ui_Manager.Current_Item = item;
        Press();
    }

    static void Stamp(string[] text, out bool touched)
    {
        // A text already on show is not replaced, yet the stamp counts as touched either way.
        if (Achi_Ui.Text_Popup == "Null") Achi_Ui.Text_Popup = text.Localised();
        touched = true;
    }

    /// <summary>Through the pieces of an open shop, and otherwise through the pages.</summary>
    void Leaf(int direction)
    {
        if (Player3_Ui_Manager.Current_Furniture != 0)
        {
            var piece = Player3_Ui_Manager.Current_Furniture_Position + direction;
            // Positions run from 0 to 3 and stop at the ends, where the arrow still sounds.
            Player3_Ui_Manager.Current_Furniture_Position = Math.Clamp(piece, 0, LastPiece);
            Press();
            return;
        }

        // Cleared before the check for the last page, so an arrow drops the selected frame even
        // when no page is turned.
        Player3_Ui_Manager.Selected_Frame = 0;
        // Unlike in a shop, an arrow at the end is silent: right on page 3 and left on page 0
        // return before Press.
        if (Player3_Ui_Manager.Current_Position == (direction > 0 ? LastPage : 0)) return;
        Press();
        Player3_Ui_Manager.Current_Position += direction;
    }

    static void RequestPopUp(string type)
    {
        Interaction_loading_pop_script.Type = type;
        Pulse();
    }

    void QueueRewardLine(string[] line)
    {
        // The flag belongs to the button, not to the game, so two buttons can each add a line, but
        // repeated releases of one add a single line.
        if (!Get_Point) GameManager_.Reward_Text_Array.Add(line.Localised());
        Get_Point = true;
    }
}
