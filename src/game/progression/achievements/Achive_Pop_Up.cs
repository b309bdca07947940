namespace Pellumar.Progression;

/// <summary>Tests the achievement conditions and announces what is met.</summary>
public sealed class Achive_Pop_Up
{
    public static bool Achievement_popup_animation_progressing;
}
