namespace Pellumar.StoryB;

/// <summary>The day clock.</summary>
public sealed class Player2_Time_Manager
{
    public static int Remain_Days = 3;
    public static int Hour = 8;
    public static bool Next_Day, To_the_grandma;
}
