namespace Pellumar.Progression;

/// <summary>The reward ceremony.</summary>
public sealed class Reward_Manager
{
    /// <summary>The story that has just ended, by text number; 0 for none.</summary>
    public static int Player_Info;
}
