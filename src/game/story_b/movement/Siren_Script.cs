/*
 * Plays the horn clip when a touch marker enters the button's collider, then uses up the marker
 * and restarts the cooldown that OnFrame counts.
 */
namespace Pellumar.StoryB;

/// <summary>The horn button, which answers only while she is in the car.</summary>
public sealed class Siren_Script : Behaviour
{
    const float CoolDown = 0.3f;

    public required SoundClip Siren;

    BoxCollider rigid = null!;
    float Timer;

    protected override void OnFirstEnabled() => rigid = Owner.Get<BoxCollider>();

    protected override void OnFrame()
    {
        if (Timer <= CoolDown) Timer += Clock.Delta;
        rigid.Enabled = GameManager_.Car;
        // Held at 0 on foot, so the horn stays silent until she has been in the car for over 0.3
        // seconds.
        if (!GameManager_.Car) Timer = 0;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Timer <= CoolDown || !TouchMarker.Is(other) || !GameManager_.Car) return;
        GameManager_.audiosource.PlayOnce(Siren);
        other.Owner.Destroy();
        Timer = 0;
    }
}
