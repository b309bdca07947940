namespace Pellumar.StoryA;

/// <summary>Sheds dust or leaves while the girl is in the wind or among the blossom.</summary>
public sealed class Particle_Generate : Behaviour
{
    public required Template Particle_Dust;

    /// <summary>Seconds between two copies.</summary>
    public float Max_Delay;

    float Delay;

    protected override void OnFrame()
    {
        if (!Player_Move.Speed_up && !GameManager_.Flower_Effect) return;
        Delay += Clock.Delta;
        if (Delay <= Max_Delay) return;
        Particle_Dust.Copy(Owner.Position);
        Delay = 0;
    }
}
