namespace Pellumar.StoryA;

/// <summary>A student on the way to school, who fades in, walks to a mark and fades out there.</summary>
public sealed class Middle_Student_Move : Behaviour
{
    /// <summary>Units a second, for all of them.</summary>
    public static float Speed = 0.3f;

    public float Aim_X;
    public required Picture Sprite1, Sprite2, Sprite3, Sprite4;
    public required Sprite sp;

    Vec2 Aim;
    float Alpha;

    protected override void OnFirstEnabled()
    {
        Aim = new Vec2(Aim_X, Owner.Y);
        sp.Picture = Chance.Pick([Sprite1, Sprite2, Sprite3, Sprite4]);
    }

    protected override void OnFrame()
    {
        if (Owner.X < Aim_X) Alpha = Alpha.StepTo(1, Clock.Delta);
        Owner.Position = Owner.Position.StepTo(Aim, Speed * Clock.Delta);
        if (Owner.X >= Aim_X && (Alpha -= Clock.Delta) <= 0) Owner.Destroy();
        sp.Alpha = Alpha;
    }
}
