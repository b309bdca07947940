namespace Pellumar.StoryA;

/// <summary>
/// Shows the flying tip once the opening is over, until its close control or the story's ending puts it away, and words the tip
/// about touching things.
/// </summary>
public sealed class How_to_fly_ui : Behaviour
{
    const float PopRate = 10;

    /// <summary>So small the tip has shrunk that it is put away.</summary>
    const float Gone = 0.02f;

    public required SceneObject How_to_fly_click_button;
    public required Label How_to_fly_click_button_text1, How_to_fly_click_button_text2, Approach_click_button_text;
    public required SoundClip Tip_Sound;

    /// <summary>
    /// True once the story's ending has taken control. A tip left open then shrinks away as its close control would close it:
    /// the ending's pictures are not to be covered by a hint about the play before.
    /// </summary>
    public Func<bool> EndingRuns { get; init; } = static () => false;

    /// <summary>The tip has sounded.</summary>
    bool Sound1;

    /// <summary>The tip has been put away, and does not come back.</summary>
    bool Closed;

    /// <summary>Shrinks the tip away.</summary>
    public void Close() => Closed = true;

    protected override void OnFrame()
    {
        Approach_click_button_text.Text = Language_Set.Player2_How_to_interact.Localised();
        Closed |= EndingRuns();
        var tip = How_to_fly_click_button;
        tip.Scale = tip.Scale.EaseTo(Start_Manager.prolog || Closed ? Vec2.Zero : Vec2.One, PopRate);
        if (Closed && tip.Scale.X < Gone) tip.Active = false;
        if (Start_Manager.prolog) return;

        if (!Sound1) GameManager_.audiosource.PlayOnce(Tip_Sound);
        Sound1 = true;
        How_to_fly_click_button_text1.Text = Language_Set.Player2_Fly_to_the_map.Localised();
        How_to_fly_click_button_text2.Text = Language_Set.Player2_Fly_to_the_map2.Localised();
    }
}
