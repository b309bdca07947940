/*
 * Stores a rectangle as its four edges and works out size, centre, tests and combinations from
 * them. The edges are not checked or sorted, so Right can be below Left, and Width then comes out
 * negative.
 */
namespace Pellumar.Platform;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Box(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vec2 Size => new(Width, Height);
    public Vec2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Box Around(Vec2 centre, Vec2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    /// <summary>The point at a share of the width and height: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vec2 At(Vec2 share) => new(Left + Width * share.X, Bottom + Height * share.Y);

    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;
    public bool Contains(Box other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;
    /// <summary>
    /// Edges count as part of both boxes, so two boxes that only touch overlap.
    /// </summary>
    public bool Overlaps(Box other) => other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;
    public Box Grown(float x, float y) => new(Left - x, Bottom - y, Right + x, Top + y);

    public Box Union(Box other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>
    /// Boxes that lie apart give an inverted result: spans 0 to 2 and 5 to 6 meet as Left 5, Right
    /// 2, Width -3.
    /// </summary>
    public Box Intersection(Box other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
}
