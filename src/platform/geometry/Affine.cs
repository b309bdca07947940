namespace Pellumar.Platform;

/// <summary>A mapping of the plane: where the two axes and the origin land. In <c>a * b</c>, b applies first.</summary>
public readonly record struct Affine(Vec2 AxisX, Vec2 AxisY, Vec2 Origin)
{
    public static readonly Affine Identity = new(new(1, 0), new(0, 1), default);

    /// <summary>True when the plane is squashed to a line or a point: nothing shows and nothing can be mapped back.</summary>
    public bool IsFlat => !(MathF.Abs(AxisX.Cross(AxisY)) > 1e-12f);

    /// <summary>The larger of the two stretch factors.</summary>
    public float Magnification => MathF.Max(AxisX.Length, AxisY.Length);

    public static Affine Of(Vec2 position, float degrees, Vec2 scale)
    {
        var x = degrees == 0 ? new Vec2(1, 0) : Vec2.FromDegrees(degrees);
        return new(x * scale.X, new Vec2(-x.Y, x.X) * scale.Y, position);
    }

    public static Affine Scaling(float x, float y) => new(new(x, 0), new(0, y), default);
    public static Affine Shift(Vec2 offset) => Identity with { Origin = offset };

    public Vec2 Apply(Vec2 point) => Origin + Turn(point);
    public Vec2 Turn(Vec2 direction) => AxisX * direction.X + AxisY * direction.Y;

    /// <summary>The upright box that holds the mapped box.</summary>
    public Box Apply(Box box) => Box.Around(Apply(box.Centre), new Vec2(
        MathF.Abs(AxisX.X) * box.Width + MathF.Abs(AxisY.X) * box.Height,
        MathF.Abs(AxisX.Y) * box.Width + MathF.Abs(AxisY.Y) * box.Height));

    /// <summary>The way back. A flat mapping sends everything back to the origin.</summary>
    public Affine Inverse()
    {
        if (IsFlat) return default;
        var area = AxisX.Cross(AxisY);
        var back = new Affine(new Vec2(AxisY.Y, -AxisX.Y) / area, new Vec2(-AxisY.X, AxisX.X) / area, default);
        return back with { Origin = -back.Turn(Origin) };
    }

    public static Affine operator *(Affine a, Affine b) => new(a.Turn(b.AxisX), a.Turn(b.AxisY), a.Apply(b.Origin));
}
