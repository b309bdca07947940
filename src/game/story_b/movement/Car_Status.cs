namespace Pellumar.StoryB;

/// <summary>The blue car.</summary>
public sealed class Car_Status
{
    public static bool No_Parking_Zone;
    public static float No_Parking_Zone_timer;
}
