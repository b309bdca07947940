namespace Pellumar.Progression;

/// <summary>The diary carousel.</summary>
public sealed class Choose_Diary_Player
{
    public static int Diary_Player = 1;
    public static int Current_Window, Current_Diary_Slot, Restriction_moving_while_buy;
    public static bool Left_Click, Right_Click;
    public static string Diary_Alert = "";
}
