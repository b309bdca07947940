namespace Pellumar.StoryC;

/// <summary>A framed picture in the truck: outlined while it is selected, and gone while it hangs in the new house.</summary>
public sealed class Selected_frame : Behaviour
{
    const float LeftBehindScale = 0.8f;

    /// <summary>Its frame code.</summary>
    public required int Type;
    public required Widget rect;
    public required Outline outline_;

    bool rewarded;

    protected override void OnFrame()
    {
        outline_.Enabled = Player3_Ui_Manager.Selected_Frame == Type;
        if (Player3_Ending.Current_Frame == 0) return;

        var chosen = Player3_Ending.Current_Frame == Type;
        rect.Scale = Vec2.Both(chosen ? 0 : LeftBehindScale);
        if (!chosen || rewarded) return;
        rewarded = true;
        GameManager_.Reward_Text_Array.Add(Language_Set.Player3_Reward_Frame.Localised());
    }
}
