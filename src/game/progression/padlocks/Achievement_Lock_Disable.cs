namespace Pellumar.Progression;

/// <summary>A story's padlock in the chooser: its purchase, and its flight once bought.</summary>
public sealed class Achievement_Lock_Disable : Behaviour
{
    const int Speed = 15, Power = 70000, FallingGravity = 150;
    const float Max_Timer = 1.3f;

    /// <summary>"Type1" to "Type4" for stories A to D.</summary>
    public required string Type;

    /// <summary>The cover over the story's button.</summary>
    public required SceneObject body;
    public required SceneObject Lock;
    public required SoundClip Unlock, Close;

    float Timer;

    int Story => Type[^1] - '0';

    /// <summary>Stories A and B have each other's number among the card sets.</summary>
    int CardSet => Story <= 2 ? 3 - Story : Story;

    public void UnLock()
    {
        if (StoryLocks.Locked(Story) != "true") return;
        if (GameManager_.AM_Point < Player_Cost_.Cost)
        {
            GameManager_.audiosource.PlayOnce(Close);
            return;
        }

        Card_Manager.Give(CardSet, 1);
        (Choose_Diary_Player.Diary_Alert, StoryLocks.Locked(Story)) = ("true", "false");
        GameManager_.AM_Point -= Player_Cost_.Cost;
        var Lock_Rigid = Lock.Get<Body>();
        Lock_Rigid.GravityScale = FallingGravity;
        Lock_Rigid.Push((0, Power));
        GameManager_.audiosource.PlayOnce(Unlock);
    }

    protected override void OnCreated()
    {
        if (StoryLocks.Locked(Story) == "false") body.Scale = Vec2.Zero;
    }

    protected override void OnFrame()
    {
        if (StoryLocks.Locked(Story) != "false") return;
        if (StoryLocks.Fallen(Story) == "true") (Lock.Active, body.Scale) = (false, body.Scale.EaseTo(Vec2.Zero, Speed));
        else if ((Timer += Clock.Delta) > Max_Timer) (Timer, StoryLocks.Fallen(Story)) = (0, "true");
    }
}
