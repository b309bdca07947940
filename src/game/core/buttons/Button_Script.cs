namespace Pellumar.Core;

/// <summary>The handler behind the game's buttons.</summary>
public sealed partial class Button_Script
{
    public static bool Option_Window;
}
