namespace Pellumar.StoryA;

/// <summary>The spot to touch on the sleeping girl.</summary>
public sealed class Awaking_Sleep_Player : Behaviour
{
    public required Start_Manager startmanager;
    public required SoundClip click;

    public void Mouse_Click()
    {
        Volume_Access.Light_true = true;
        startmanager.Touch_ok = true;
        GameManager_.audiosource.PlayOnce(click);
        Owner.Destroy();
    }
}
