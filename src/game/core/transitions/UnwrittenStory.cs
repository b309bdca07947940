namespace Pellumar.Core;

/// <summary>Does for story D, which has no opening, what an opening would: closes the spinner and lets the cover lift.</summary>
public sealed class UnwrittenStory : Behaviour
{
    protected override void OnFirstEnabled() => (GameManager_.Narration_End, Fade_Out.Loading_Bar_Open) = (true, false);
}
