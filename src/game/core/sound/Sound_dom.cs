namespace Pellumar.Core;

/// <summary>A sound that belongs to a place: it plays while the player is in range, louder the nearer she is.</summary>
public sealed class Sound_dom : Behaviour
{
    const float Max_Timer = 5;

    /// <summary>Half the zone's width.</summary>
    public float Detect_range;
    public float Sound_Volume;

    /// <summary>A "Watch" also repeats its clip every five seconds.</summary>
    public string Type = "";

    SoundSource audiosource = null!;
    SceneObject Player = null!;
    float Timer;

    protected override void OnFirstEnabled() => (Player, audiosource) = (GameManager_.Player, Owner.Get<SoundSource>());

    protected override void OnPhysicsStep()
    {
        if (Type == "Watch" && audiosource.Clip is { } clip && (Timer += Clock.Delta) >= Max_Timer)
        {
            audiosource.PlayOnce(clip);
            Timer = 0;
        }
        var distance = MathF.Abs(Player.X - Owner.X);
        var audio_sound = Math.Clamp(1 - distance / Detect_range, 0, 1);
        audiosource.Volume = audio_sound * GameManager_.BGM_Count * Sound_Volume;
        if (distance >= Detect_range) audiosource.Stop();
        else if (!audiosource.IsPlaying) audiosource.Play();
    }
}
