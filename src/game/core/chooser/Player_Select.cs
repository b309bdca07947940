namespace Pellumar.Core;

/// <summary>A story's button in the chooser. Only the padlock over it keeps a locked story from being chosen.</summary>
public sealed class Player_Select : Behaviour
{
    const int RunsToAForcedVideo = 20000;

    /// <summary>"Player1" to "Player4".</summary>
    public required string Type;
    public SoundClip? Select;

    public void PlayerSelect()
    {
        if (Achive_Pop_Up.Achievement_popup_animation_progressing) return;
        if (GameManager_.Adver_Count >= RunsToAForcedVideo) (Advertisment.Ad_On, GameManager_.Adver_Count) = (true, 0);
        GameManager_.audiosource.PlayOnce(Select);
        GameManager_.Player_Info = Type;
    }
}
