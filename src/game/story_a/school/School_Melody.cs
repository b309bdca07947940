namespace Pellumar.StoryA;

/// <summary>A trigger area: the first time the girl enters it the school's chimes ring, and the students hurry.</summary>
public sealed class School_Melody : Behaviour
{
    const float Strolling = 0.5f, Haste = 1.3f;

    public required SoundClip Melody;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Player" || Middle_Student_Move.Speed >= Strolling) return;
        GameManager_.audiosource.PlayOnce(Melody);
        Middle_Student_Move.Speed += Haste;
    }
}
