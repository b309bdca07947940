namespace Pellumar.StoryB;

/// <summary>The nine things she can carry.</summary>
public sealed class Player2_Inventory_Manager
{
    public static List<string> Inventory = [];
}
