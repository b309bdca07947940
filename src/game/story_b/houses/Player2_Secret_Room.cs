namespace Pellumar.StoryB;

/// <summary>The cover of the locked room. Soon after the door is unlocked it gives the comb and fades away.</summary>
public sealed class Player2_Secret_Room : Behaviour
{
    const float Pause = 1.5f;

    public required SoundClip appear;

    Sprite spriterender = null!;
    float Timer;
    bool Appearsound;

    protected override void OnCreated() => spriterender = Owner.Get<Sprite>();

    protected override void OnFrame()
    {
        if (GameManager_.Secret_Room_Open) Timer += Clock.Delta;
        if (Timer <= Pause) return;
        if (!Appearsound)
        {
            GameManager_.audiosource.PlayOnce(appear);
            Player2_Inventory_Manager.Comb_Count++;
            Appearsound = true;
        }
        spriterender.Colour = spriterender.Colour.StepTo(Colour.White.WithAlpha(0), 2 * Clock.Delta);
        if (spriterender.Alpha > 0) return;
        GameManager_.Secret_Room_Ready = true;
        Owner.Destroy();
    }
}
