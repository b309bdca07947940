namespace Pellumar.Core;

/// <summary>The narration's text box.</summary>
public sealed class Narration_Background_Ui
{
    public static float Narration_tip_timer;
}
