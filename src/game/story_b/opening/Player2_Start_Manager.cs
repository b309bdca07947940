namespace Pellumar.StoryB;

/// <summary>Story B's opening and arrival.</summary>
public sealed class Player2_Start_Manager
{
    public static bool Moving_Stop, Door_Open, Car_Get_In;
}
