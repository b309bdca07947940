namespace Pellumar.Core;

/// <summary>The narration's text box: as wide as the text typed so far, with a hint to go on once a line has stood for a while.</summary>
public sealed class Narration_Background_Ui : Behaviour
{
    const float WidestBacking = 2000, HintSeconds = 4;

    /// <summary>Seconds since the current line began.</summary>
    public static float Narration_tip_timer;

    public required Label narration;
    public required Widget rect;
    public required float Height_size;
    public required AnimationMachine animator;

    /// <summary>Tens of pixels for a character.</summary>
    public float Length_Scale;

    protected override void OnFirstEnabled() => Length_Scale = GameManager_.Language == 0 ? 4 : 2;

    protected override void OnFrame()
    {
        rect.Size = new Vec2(MathF.Min(Length_Scale * 10 * narration.Text.Length, WidestBacking), Height_size);
        Narration_tip_timer += Clock.Delta;
        animator.Set("Next", Narration_tip_timer >= HintSeconds);
    }
}
