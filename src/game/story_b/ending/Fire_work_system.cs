/*
 * Waits until GameManager_.Fire_work_start is set, then adds up frame time and, each time
 * Original_Delay is reached, copies one of three templates to a random place and starts the count
 * again.
 */
namespace Pellumar.StoryB;

/// <summary>Lets off the fireworks over grandmother's roof.</summary>
public sealed class Fire_work_system : Behaviour
{
    /// <summary>Seconds between rockets.</summary>
    public required float Original_Delay;
    public required Template Fire_Work1, Fire_Work2, Fire_Work3;
    public required SoundClip Swoo;

    SoundSource audiosource = null!;
    float Timer;

    protected override void OnFirstEnabled() => audiosource = Owner.Get<SoundSource>();

    protected override void OnFrame()
    {
        if (!GameManager_.Fire_work_start) return;
        audiosource.Volume = GameManager_.BGM_Count / 12;
        Timer += Clock.Delta;
        if (Timer < Original_Delay) return;
        var Fire = Chance.Pick([Fire_Work1, Fire_Work2, Fire_Work3]);
        if (Chance.Integer(1, 20) == 1) audiosource.PlayOnce(Swoo);
        // The copy is given its own end at once, so bursts don't pile up while the show runs.
        Fire.Copy((Chance.Integer(-19, 0), Chance.Between(8.5f, 19))).Destroy(2);
        Timer = 0;
    }
}
