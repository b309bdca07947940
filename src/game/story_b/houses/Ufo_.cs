namespace Pellumar.StoryB;

/// <summary>The flying object behind the television. A tap from anywhere sends it off to open the hidden room.</summary>
public sealed class Ufo_ : Behaviour
{
    public required SoundClip Beep, Whipping, Widing;

    AnimationMachine animator = null!;

    public void peep() => GameManager_.audiosource.PlayOnce(Beep);
    public void Whip() => GameManager_.audiosource.PlayOnce(Whipping);
    public void Wide() => GameManager_.audiosource.PlayOnce(Widing);

    protected override void OnCreated() => animator = Owner.Get<AnimationMachine>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (!TouchMarker.Is(other)) return;
        GameManager_.Player1_Secret_room = 1;
        animator.Set("Move", true);
    }
}
