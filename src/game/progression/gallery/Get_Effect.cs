namespace Pellumar.Progression;

/// <summary>The pop-up for a picture just obtained.</summary>
public sealed class Get_Effect
{
    public static bool Effect_on, Effect_off, Button_on;
    public static int Total_Point;
}
