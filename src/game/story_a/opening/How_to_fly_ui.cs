namespace Pellumar.StoryA;

/// <summary>Shows the flying tip once the opening is over, and words the tip about touching things.</summary>
public sealed class How_to_fly_ui : Behaviour
{
    const float PopRate = 10;

    public required SceneObject How_to_fly_click_button;
    public required Label How_to_fly_click_button_text1, How_to_fly_click_button_text2, Approach_click_button_text;
    public required SoundClip Tip_Sound;

    /// <summary>The tip has sounded.</summary>
    bool Sound1;

    protected override void OnFrame()
    {
        Approach_click_button_text.Text = Language_Set.Player2_How_to_interact.Localised();
        How_to_fly_click_button.Scale = How_to_fly_click_button.Scale.EaseTo(Start_Manager.prolog ? Vec2.Zero : Vec2.One, PopRate);
        if (Start_Manager.prolog) return;

        if (!Sound1) GameManager_.audiosource.PlayOnce(Tip_Sound);
        Sound1 = true;
        How_to_fly_click_button_text1.Text = Language_Set.Player2_Fly_to_the_map.Localised();
        How_to_fly_click_button_text2.Text = Language_Set.Player2_Fly_to_the_map2.Localised();
    }
}
