namespace Pellumar.StoryA;

/// <summary>Story A's opening.</summary>
public sealed class Start_Manager
{
    /// <summary>The opening of any story is running.</summary>
    public static bool prolog;
}
