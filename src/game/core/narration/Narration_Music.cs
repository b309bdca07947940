namespace Pellumar.Core;

/// <summary>Holds the narration's music low, and fades it away once the narration has ended.</summary>
public sealed class Narration_Music : Behaviour
{
    public required SoundSource audiosource;

    protected override void OnFrame()
    {
        if (!GameManager_.Narration_End)
        {
            audiosource.Volume = MathF.Min(audiosource.Volume, 0.14f * GameManager_.BGM_Count);
            return;
        }

        audiosource.Volume = audiosource.Volume.StepTo(0, 0.025f * Clock.Delta);
        if (audiosource.Volume > 0) return;
        audiosource.Stop();
        audiosource.Enabled = Enabled = false;
    }
}
