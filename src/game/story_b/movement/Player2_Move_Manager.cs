namespace Pellumar.StoryB;

/// <summary>Walking and driving.</summary>
public sealed class Player2_Move_Manager
{
    public static float Heart_Energy = 100;
    public static float Empty_Oil_Timer;
}
