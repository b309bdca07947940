namespace Pellumar.Platform;

/// <summary>A small endless movement around where its object was put. Neighbours fall out of step by themselves.</summary>
public sealed class IdleMotion : Animated
{
    readonly float period;
    readonly Func<SceneObject, Action<float>> bind;
    Action<float>? pose;
    float turn;

    /// <param name="bind">Notes the object's resting state, and gives what poses it for a share of the period.</param>
    IdleMotion(float period, Func<SceneObject, Action<float>> bind) => (this.period, this.bind) = (period, bind);

    /// <summary>Rocks about the pivot, so many degrees each way.</summary>
    public static IdleMotion Sway(float degrees, float period = 4) => new(period, owner =>
    {
        var rest = owner.LocalRotation;
        return turn => owner.LocalRotation = rest + degrees * Wave(turn);
    });

    /// <summary>Floats to and fro, so far each way.</summary>
    public static IdleMotion Bob(Vec2 reach, float period = 3) => new(period, owner =>
    {
        var rest = owner.LocalPosition;
        return turn => owner.LocalPosition = rest + reach * Wave(turn);
    });

    /// <summary>Swells and shrinks by a share of its width and height.</summary>
    public static IdleMotion Breathe(Vec2 share, float period = 3) => new(period, owner =>
    {
        var rest = owner.Scale;
        return turn => owner.Scale = rest * (Vec2.One + share * Wave(turn));
    });

    /// <summary>Turns counter-clockwise, or clockwise for a negative period.</summary>
    public static IdleMotion Spin(float period) => new(period, owner => turn => owner.LocalRotation = 360 * turn);

    /// <summary>Travels a way and starts again from its beginning: a cloud crossing the sky.</summary>
    public static IdleMotion Drift(Vec2 way, float period) => new(period, owner =>
    {
        var start = owner.LocalPosition;
        return turn => owner.LocalPosition = start + way * turn;
    });

    /// <summary>Dims the object's graphic to a share of its alpha and back.</summary>
    public static IdleMotion Twinkle(float dimmest, float period = 2) => new(period, owner =>
    {
        var graphic = owner.Get<Graphic>();
        var full = graphic.Alpha;
        return turn => graphic.Alpha = full * dimmest.Mix(1, 0.5f + 0.5f * Wave(turn));
    });

    /// <summary>Squashes a pair of eyes shut for a moment.</summary>
    public static IdleMotion Blink(float period = 3.7f) => new(period, owner =>
    {
        const float Seconds = 0.12f;
        var open = owner.Scale;
        return turn => owner.Scale = turn * period < Seconds ? open with { Y = open.Y * 0.15f } : open;
    });

    /// <summary>Starts at a given share of the period, for things that must keep step.</summary>
    public IdleMotion From(float share)
    {
        Phase = share;
        return this;
    }

    float? Phase { get; set; }

    internal override void Advance()
    {
        if (pose is null) (pose, turn) = (bind(Owner), Phase ?? Owner.X * 0.731f + Owner.Y * 0.377f);
        turn += Clock.Delta / period;
        turn -= MathF.Floor(turn);
        pose(turn);
    }

    static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);
}
