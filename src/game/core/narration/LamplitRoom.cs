namespace Pellumar.Core;

/// <summary>
/// Shows what the typewriter types, and lets the lamplit room go softly once the opening has switched its narrative off:
/// the room fades and drifts a little closer, leaving the grey of the cover, which lifts in its own time.
/// </summary>
public sealed class LamplitRoom : Behaviour
{
    /// <summary>Seconds for the room to fade away, and for the text box to come and go.</summary>
    const float Leaving = 2, BoxFading = 0.3f;

    /// <summary>How much closer the room has drifted once it is gone, as a share of its size.</summary>
    const float Drift = 0.05f;

    /// <summary>What the opening switches off when its narration is over.</summary>
    public required SceneObject Narrative;

    /// <summary>The typewriter's label, which is never drawn: it types on past the last line.</summary>
    public required Label Typed;
    public required Label Shown;
    public required Opacity Room, Box;

    /// <summary>Sizes the box by the typed line; stopped at the end, so that the last line keeps its box while it fades.</summary>
    public required Narration_Background_Ui Backing;

    float leavingFor;
    Vec2 lastSize;

    protected override void OnLateFrame()
    {
        if (Narrative.Active)
        {
            (Shown.Text, lastSize) = (Typed.Text, Backing.rect.Size);
            Box.Alpha = Box.Alpha.StepTo(string.IsNullOrWhiteSpace(Typed.Text) ? 0 : 1, Clock.Delta / BoxFading);
            return;
        }

        if (!Room.Owner.Active) return;
        (Backing.Enabled, Backing.rect.Size) = (false, lastSize);
        leavingFor = MathF.Min(leavingFor + Clock.Delta, Leaving);
        var gone = leavingFor / Leaving;
        Room.Alpha = 1 - gone * gone * (3 - 2 * gone);
        Room.Owner.Scale = Vec2.Both(1 + Drift * gone);
        if (gone >= 1) Room.Owner.Active = false;
    }
}
