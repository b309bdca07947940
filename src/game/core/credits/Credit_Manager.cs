namespace Pellumar.Core;

/// <summary>Rolls the credits up, lets them rest, and goes back to the title.</summary>
public sealed class Credit_Manager : Behaviour
{
    /// <summary>The world y at which the roll stops.</summary>
    public const float EndY = 38.8f;

    const float RestSeconds = 9;

    public required Widget rect;
    public required Button_Script button_script;
    public required Label Text;

    /// <summary>World units a second.</summary>
    public required float Speed;

    float Timer;

    protected override void OnFrame()
    {
        Text.Text = Language_Set.Credit_Info.Localised();
        if (rect.Y < EndY) rect.Y += Speed * Clock.Delta;
        if (rect.Y < EndY) return;

        Timer += Clock.Delta;
        if (Timer <= RestSeconds) return;
        button_script.Go_Title();
        (GameManager_.Credit_End_Detect, Enabled) = (true, false);
    }
}
