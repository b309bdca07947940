/*
 * Handles releases on the diary album's buttons, called last by Mouse_Up. The album is either at
 * its ring of diaries or at the pages of one, and Current_Window decides which of the two
 * selections an arrow moves.
 */
using static Pellumar.Progression.Choose_Diary_Player;

namespace Pellumar.Core;

// The buttons of the diary album, which move its selection.
public sealed partial class Button_Script
{
    /// <summary>
    /// The lock numbers are shifted against the diary numbers: diary 1 depends on Player2_Lock, 2
    /// on Player3_Lock and 3 on Player1_Lock.
    /// </summary>
    static bool CentredDiaryOpens => Diary_Player switch
    {
        1 => GameManager_.Player2_Lock != "true",
        2 => GameManager_.Player3_Lock != "true",
        3 => GameManager_.Player1_Lock != "true",
        _ => false,
    };

    void ActInDiary()
    {
        switch (Type)
        {
            case "Choose_Diary" when CentredDiaryOpens:
                Press();
                Current_Window = PagesWindow;
                break;
            case "left_Arrow": Browse(-1, out Left_Click); break;
            case "right_Arrow": Browse(1, out Right_Click); break;
            case "Diary_down_arrow" when Restriction_moving_while_buy != 1:
                Press();
                (Current_Diary_Slot, Current_Window) = (0, RingWindow);
                break;
        }
    }

    void Browse(int direction, out bool arrowPressed)
    {
        Press();
        arrowPressed = true;
        // The ring wraps and counts from 1: going left from diary 1 gives (0 - 1 + Diaries) %
        // Diaries + 1, which is the last one.
        if (Current_Window == RingWindow) Diary_Player = (Diary_Player - 1 + direction + Diaries) % Diaries + 1;
        // Pages stop at either end, though the arrow still sounds and reports its press.
        if (Current_Window == PagesWindow) Current_Diary_Slot = Math.Clamp(Current_Diary_Slot + direction, 0, Card_Manager.CardsInSet - 1);
    }
}
