namespace Pellumar.StoryB;

/// <summary>The guide arrow.</summary>
public sealed class Arrow_Direction
{
    public static bool Switch;
}
