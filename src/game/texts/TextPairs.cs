namespace Pellumar.Texts;

/// <summary>Reads the rows of <see cref="Language_Set"/>, which hold the Korean and then the English text.</summary>
public static class TextPairs
{
    /// <summary>The half of a text pair that is in the player's language.</summary>
    public static string Localised(this string[] pair) => pair[GameManager_.Language];
}
