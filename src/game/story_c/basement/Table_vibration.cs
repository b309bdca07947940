namespace Pellumar.StoryC;

/// <summary>Rattles the table with the locked drawer.</summary>
public sealed class Table_vibration
{
    public static bool vibe;
}
