namespace Pellumar.Progression;

/// <summary>A tab of the achievement shelves.</summary>
public sealed class Achieve_Button
{
    public static string Button_Enable = "Type1";
}
