namespace Pellumar.StoryB;

/// <summary>A puff from the cloud machine. It rises, and counts toward the rain once it has melted into the sky.</summary>
public sealed class Cloud_Particle : Behaviour
{
    const float Sky = 4;

    /// <summary>Units a second.</summary>
    public required float Speed;

    Sprite sp = null!;

    protected override void OnCreated() => sp = Owner.Get<Sprite>();

    protected override void OnFrame()
    {
        Owner.Y += Speed * Clock.Delta;
        var inSky = Owner.Y > Sky;
        sp.Alpha = inSky ? sp.Alpha.StepTo(0, 0.3f * Clock.Delta) : sp.Alpha.StepTo(1, 0.1f * Clock.Delta);
        if (!inSky || sp.Alpha > 0) return;
        Cloud_Generator_Manager.Cloud_Count++;
        Owner.Destroy();
    }
}
