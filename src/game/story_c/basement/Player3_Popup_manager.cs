namespace Pellumar.StoryC;

/// <summary>The close-ups of the basement's things.</summary>
public sealed class Player3_Popup_manager
{
    public static bool Item_Pop_Up;
}
