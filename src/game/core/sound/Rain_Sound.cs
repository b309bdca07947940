/*
 * Steps the volume each frame towards a share of the effects source's volume while a 30-second
 * timer runs, then towards 0, where the behaviour switches itself off.
 */
namespace Pellumar.Core;

/// <summary>Fades the sound of a shower up, and after half a minute away.</summary>
public sealed class Rain_Sound : Behaviour
{
    const float ShowerSeconds = 30, ShareOfEffects = 0.65f, Fading = 0.2f;

    SoundSource audiosource = null!;
    float Timer;

    protected override void OnFirstEnabled() => audiosource = Owner.Get<SoundSource>();

    protected override void OnFrame()
    {
        Timer += Clock.Delta;
        var raining = Timer <= ShowerSeconds;
        var level = raining ? ShareOfEffects * GameManager_.audiosource.Volume : 0;
        // A rise from 0 to the full 0.65 takes 3.25 seconds at 0.2 a second.
        audiosource.Volume = audiosource.Volume.StepTo(level, Fading * Clock.Delta);
        if (!raining && audiosource.Volume == 0) Enabled = false;
    }
}
