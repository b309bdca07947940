namespace Pellumar.StoryB;

/// <summary>The scarecrow, who rustles and rises out of the straw once the doll has woken him.</summary>
public sealed class Crow_Movement : Behaviour
{
    const float RustlesAt = 0.5f, RisesAt = 1.3f, StandingHeight = 1.381f;

    public required float Speed;
    public required SoundClip Bush;

    float Timer;
    bool appear;

    protected override void OnFrame()
    {
        if (!GameManager_.Crow_Wake_Up) return;
        if (Timer >= RustlesAt && !appear)
        {
            GameManager_.audiosource.PlayOnce(Bush);
            appear = true;
        }
        Timer += Clock.Delta;
        if (Timer >= RisesAt) Owner.LocalY = Owner.LocalY.EaseTo(StandingHeight, Speed);
    }
}
