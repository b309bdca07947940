namespace Pellumar.Platform;

/// <summary>
/// Plays its own clip, and any number of one-shots over it, at one volume. It falls silent when its object is deactivated.
/// </summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    readonly Fader fader = new();
    Voice? voice;
    float secondsLeft;

    public SoundClip? Clip { get; set; } = clip;
    public bool Loops { get; set; }

    /// <summary>Plays its clip whenever its object becomes active.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>From 0 to 1. It also holds for the one-shots that are already sounding.</summary>
    public float Volume { get => fader.Volume; set => fader.Volume = Math.Clamp(value, 0, 1); }

    /// <summary>Whether its own clip is playing. This goes by game time, so it is the same with or without a sound device.</summary>
    public bool IsPlaying => secondsLeft > 0;

    /// <summary>Starts its clip from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        secondsLeft = Loops ? float.PositiveInfinity : Clip.Seconds;
        voice = Start(Clip, 1, Loops);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, secondsLeft) = (null, 0);
    }

    /// <summary>A one-shot. No clip, no sound.</summary>
    public void PlayOnce(SoundClip? oneShot, float loudness = 1)
    {
        if (oneShot is not null && Enabled && Owner.IsActiveInScene) Start(oneShot, loudness, loops: false);
    }

    internal void Advance() => secondsLeft -= Clock.Delta;

    internal void Pause(bool paused) => fader.Paused = paused;

    private protected override void Created() => Scene.Sounds.Add(this);

    private protected override void Activated()
    {
        if (PlaysAtOnce) Play();
    }

    private protected override void Deactivated()
    {
        Stop();
        fader.Cut();
    }

    Voice? Start(SoundClip sound, float loudness, bool loops)
    {
        Stage.Current.Announce(sound);
        return Stage.Current.Mixer?.Start(new Voice(sound, fader, loudness, loops));
    }
}
