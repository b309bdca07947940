namespace Pellumar.Core;

/// <summary>A memory that lights up, with a chime, as the player comes near.</summary>
public sealed class Remind_Alpha : Behaviour
{
    const float Near = 3, Step = Clock.Delta / 3;

    public SoundClip? Sound;

    Light lighta = null!;
    float Original_Light;

    /// <summary>The player has been away since the last chime.</summary>
    bool switch1;

    protected override void OnFirstEnabled()
    {
        lighta = Owner.Get<Light>();
        (Original_Light, lighta.Intensity) = (lighta.Intensity, 0);
    }

    protected override void OnFrame()
    {
        var near = MathF.Abs(Owner.X - GameManager_.Player.X) < Near;
        if (near && switch1) GameManager_.audiosource.PlayOnce(Sound);
        switch1 = !near;
        if (near && lighta.Intensity <= Original_Light) lighta.Intensity += Step;
        if (!near && lighta.Intensity >= 0) lighta.Intensity -= Step;
    }
}
