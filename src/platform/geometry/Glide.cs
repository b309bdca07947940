namespace Pellumar.Platform;

/// <summary>The two ways a value moves toward a target, one frame at a time: <c>Scale = Scale.EaseTo(Vec2.One, 10)</c>.</summary>
public static class Glide
{
    /// <summary>Covers the share rate × frame time of the remaining way.</summary>
    public static float EaseTo(this float value, float target, float rate) => value.Mix(target, rate * Clock.Delta);
    public static Vec2 EaseTo(this Vec2 value, Vec2 target, float rate) => value.Mix(target, rate * Clock.Delta);
    public static Colour EaseTo(this Colour value, Colour target, float rate) => value.Mix(target, rate * Clock.Delta);

    /// <summary>Goes straight toward the target by at most <paramref name="step"/> and lands on it exactly.</summary>
    public static float StepTo(this float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(1, target - value) * step;

    public static Vec2 StepTo(this Vec2 value, Vec2 target, float step) =>
        value.DistanceTo(target) <= step ? target : value + (target - value).Unit * step;

    public static Colour StepTo(this Colour value, Colour target, float step)
    {
        var way = new System.Numerics.Vector4(target.R - value.R, target.G - value.G, target.B - value.B, target.A - value.A).Length();
        return way <= step || way == 0 ? target : value.Mix(target, step / way);
    }

    /// <summary>The value a share of the way to the target; the share is held within 0 to 1.</summary>
    public static float Mix(this float value, float target, float share) =>
        share >= 1 ? target : value + (target - value) * MathF.Max(share, 0);

    /// <summary>The share of the way from one end to the other that a value stands at, held within 0 to 1.</summary>
    public static float ShareBetween(this float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    public static Vec2 Mix(this Vec2 value, Vec2 target, float share) => new(value.X.Mix(target.X, share), value.Y.Mix(target.Y, share));

    public static Colour Mix(this Colour value, Colour target, float share) =>
        new(value.R.Mix(target.R, share), value.G.Mix(target.G, share), value.B.Mix(target.B, share), value.A.Mix(target.A, share));
}
