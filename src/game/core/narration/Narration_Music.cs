namespace Pellumar.Core;

/// <summary>Holds the narration's music low, and fades it away once the narration has ended.</summary>
public sealed class Narration_Music : Behaviour
{
    /// <summary>Volume a second.</summary>
    const float Fading = 0.025f;

    public required SoundSource audiosource;

    public static float Level => 0.14f * GameManager_.BGM_Count;

    protected override void OnFrame()
    {
        if (!GameManager_.Narration_End)
        {
            audiosource.Volume = MathF.Min(audiosource.Volume, Level);
            return;
        }

        audiosource.Volume = audiosource.Volume.StepTo(0, Fading * Clock.Delta);
        if (audiosource.Volume > 0) return;
        audiosource.Stop();
        audiosource.Enabled = Enabled = false;
    }
}
