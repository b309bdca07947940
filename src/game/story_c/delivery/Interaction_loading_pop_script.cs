namespace Pellumar.StoryC;

/// <summary>The delivery and connecting pop-up.</summary>
public sealed class Interaction_loading_pop_script
{
    public static string Type = "Null";
}
