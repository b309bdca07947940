/*
 * Keeps a bird still until the girl is near on both axes, then takes it through two one-way steps.
 * TakeFright sets Run_Away, which starts Timer; once that passes half a second, TakeOff fixes the
 * goal and sets Giving_Toward. From then on OnFrame only steps towards that goal.
 */
namespace Pellumar.StoryA;

/// <summary>A perched bird that takes fright when the girl comes close, and flies up and away from her.</summary>
public sealed class Bird_Run_Away : Behaviour
{
    const float Aim_Range = 50, Speed = 10, Gravity_Point = 0.5f, StartleSeconds = 0.5f;

    public required SoundClip Bird_Flying;
    public required Body rigid;
    public required AnimationMachine animator;
    public required Sprite sp;

    /// <summary>How close she may come, on both axes.</summary>
    int Range_Count;

    /// <summary>It has been scared, and it has taken off.</summary>
    bool Run_Away, Giving_Toward;
    float Aim_X, Aim_Y, Timer;

    protected override void OnFirstEnabled()
    {
        rigid.GravityScale = 0;
        Range_Count = Chance.Integer(1, 4);
        var grey = Chance.Integer(100, 255);
        sp.Colour = Colour.FromBytes(grey, grey, grey);
    }

    protected override void OnFrame()
    {
        var way = GameManager_.Player.Position - Owner.Position;
        // Timer stands at zero until the fright, so the return below also holds back a calm bird.
        // The else keeps TakeFright from running twice.
        if (Run_Away) Timer += Clock.Delta;
        else if (MathF.Abs(way.X) < Range_Count && MathF.Abs(way.Y) < Range_Count) TakeFright();
        if (Timer <= StartleSeconds) return;

        // The side is read at take-off, not at the fright. With the bird at 10 and the girl at 11,
        // way.X is 1 and it aims for -40.
        if (!Giving_Toward) TakeOff(leftward: way.X > 0);
        Owner.Position = Owner.Position.StepTo(new Vec2(Aim_X, Aim_Y), Speed * Clock.Delta);
    }

    protected override void OnHidden()
    {
        // A bird still perched outlives being hidden.
        if (Giving_Toward) Owner.Destroy();
    }

    void TakeFright()
    {
        if (GameManager_.C_Frame_1 == 1) GameManager_.Heart_Generating_Set = (1, Owner.X, Owner.Y);
        var source = Owner.Get<SoundSource>();
        source.Volume = GameManager_.BGM_Count * 2 / 3;
        source.PlayOnce(Bird_Flying);
        Run_Away = true;
    }

    void TakeOff(bool leftward)
    {
        (Aim_X, Aim_Y) = (Owner.X + (leftward ? -Aim_Range : Aim_Range), Owner.Y + Chance.Integer(20, 30));
        if (leftward) Owner.Scale = Owner.Scale with { X = -Owner.Scale.X };
        rigid.GravityScale = Gravity_Point;
        animator.Set("Flying", true);
        GameManager_.Bird_Destroy++;
        Giving_Toward = true;
    }
}
