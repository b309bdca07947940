namespace Pellumar.StoryA;

/// <summary>Carries the girl through the time gate.</summary>
public sealed class TimeTravel_manager
{
    public static int volume_on;
}
