namespace Pellumar.StoryB;

/// <summary>The cloud machine.</summary>
public sealed class Cloud_Generator_Manager
{
    public static int Battery, Cloud_Summoning_Count, Cloud_Count;
    public static bool Operation, Operation_Start;
}
