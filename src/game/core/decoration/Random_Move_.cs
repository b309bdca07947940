namespace Pellumar.Core;

/// <summary>A creature that mostly rests, and now and then wanders left or right between two limits.</summary>
public sealed class Random_Move_ : Behaviour
{
    const float Speed = 0.25f;

    /// <summary>Limits of its local x.</summary>
    public float X_Left_Limit, X_Right_Limit;

    string Moving_Number = "Null";
    float RandomDelay, Origin_Scale;

    /// <summary>Its legs, if it has any to walk on.</summary>
    AnimationMachine? Gait;

    /// <summary>A new decision is on its way.</summary>
    bool Moving;

    protected override void OnFirstEnabled()
    {
        Origin_Scale = Owner.Scale.X;
        Gait = Owner.Find<AnimationMachine>();
        Decide("Null");
    }

    protected override void OnFrame()
    {
        if (Owner.LocalX < X_Left_Limit) Decide("Right");
        if (Owner.LocalX > X_Right_Limit) Decide("Left");
        if (!Moving) After(RandomDelay, Random_Move_Order);
        Moving = true;

        Gait?.Set("Walk", Moving_Number is "Left" or "Right");
        if (Moving_Number is not ("Left" or "Right")) return;
        var way = Moving_Number == "Left" ? -1 : 1;
        Owner.Scale = new Vec2(way * Origin_Scale, Origin_Scale);
        Owner.X += way * Speed * Clock.Delta;
    }

    void Random_Move_Order() => Decide(Chance.Integer(1, 14) switch { 1 => "Left", 2 => "Right", _ => "Wait" });

    void Decide(string move) => (Moving_Number, RandomDelay, Moving) = (move, Chance.Between(1.5f, 2.5f), false);
}
