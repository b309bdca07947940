namespace Pellumar.Progression;

/// <summary>Writes "NEW" on the button of the achievements or of the diary while something there has not been seen.</summary>
public sealed class New_Button_Appear : Behaviour
{
    /// <summary>"Achi" or "Diary".</summary>
    public required string Type;
    public required Label Text;

    string? Flag => Type switch
    {
        "Achi" => Center_Ui_Brain.New_Appear,
        "Diary" => Choose_Diary_Player.Diary_Alert,
        _ => null,
    };

    protected override void OnCreated() => Text.Text = "";

    protected override void OnFrame() => Text.Text = Flag == "true" ? "NEW" : "";
}
