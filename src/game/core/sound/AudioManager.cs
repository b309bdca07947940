namespace Pellumar.Core;

/// <summary>Keeps its sound source at its share of the master volume. Music also ducks, and fades around transitions.</summary>
public sealed class AudioManager : Behaviour
{
    /// <summary>"BGM" for the music source; anything else is an effects source.</summary>
    public required string Type;

    SoundSource audiosource = null!;

    public static float EffectsLevel => 0.6f * GameManager_.BGM_Count;
    static float MusicLevel => 0.5f * GameManager_.BGM_Count;

    protected override void OnFirstEnabled() => (Volume_Dom.Audio_Minus, audiosource) = (0, Owner.Get<SoundSource>());

    protected override void OnFrame()
    {
        if (Type != "BGM") audiosource.Volume = EffectsLevel;
        else if (Fade_Out.Fading) audiosource.Volume -= GameManager_.BGM_Count * Clock.Delta;
        else LevelMusic();
    }

    void LevelMusic()
    {
        if (GameManager_.Scene_Count >= 1 && !Start_Manager.prolog) audiosource.Volume = MusicLevel - Volume_Dom.Audio_Minus;
        if (audiosource.Volume < MusicLevel) audiosource.Volume += 0.4f * GameManager_.BGM_Count * Clock.Delta;
        if (Button_Script.Option_Window) audiosource.Volume = MathF.Min(audiosource.Volume, MusicLevel);
    }
}
