namespace Pellumar.Texts;

public static class TextPairs
{
    /// <summary>The half of a text pair that is in the player's language.</summary>
    public static string Localised(this string[] pair) => pair[GameManager_.Language];
}
