/*
 * Supplies the plane arithmetic that boxes, mappings, hit tests and colliders are built on, in
 * floats. Operations return new values, so a result must be assigned to take effect.
 */
namespace Pellumar.Platform;

/// <summary>A point, direction or size, with y up. A pair of numbers converts to one: <c>at: (3, -2.5)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public Vec2 Unit => Length > 0 ? this / Length : Zero;

    /// <summary>Counter-clockwise from the x axis.</summary>
    public float Degrees => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public static Vec2 Both(float value) => new(value, value);

    public static Vec2 FromDegrees(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    public float DistanceTo(Vec2 other) => (other - this).Length;
    public float Dot(Vec2 other) => X * other.X + Y * other.Y;
    /// <summary>
    /// Positive when other lies counter-clockwise of this, negative when clockwise, zero when
    /// parallel: (1, 0) with (0, 1) gives 1. Hull.Holds reads the side of an edge from this sign.
    /// </summary>
    public float Cross(Vec2 other) => X * other.Y - Y * other.X;
    public override string ToString() => $"({X:0.###}, {Y:0.###})";

    /// <summary>
    /// Plain literals such as -2.5 are doubles, hence the narrowing here.
    /// </summary>
    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    /// <summary>
    /// Multiplies axis by axis; the single-number product is Dot.
    /// </summary>
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);
    public static Vec2 operator *(float factor, Vec2 a) => a * factor;
    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
}
