/*
 * Tests padded convex shapes for overlap. Place maps the given shape into the world, and Overlaps
 * compares the resulting corners, edges and radii.
 */
namespace Pellumar.Platform;

/// <summary>A point, a line or a convex polygon, padded by a radius: every collider is made of these.</summary>
sealed class Hull(Vec2[] shape, float padding)
{
    public Vec2[] Corners { get; } = [.. shape];
    public float Radius { get; private set; }
    public Box Bounds { get; private set; }

    public void Place(Affine place)
    {
        Radius = padding * place.Magnification;
        for (var i = 0; i < shape.Length; i++)
        {
            Corners[i] = place.Apply(shape[i]);
            var around = Box.Around(Corners[i], Vec2.Both(2 * Radius));
            Bounds = i == 0 ? around : Bounds.Union(around);
        }
    }

    public bool Overlaps(Hull other)
    {
        // Catches a hull deep inside another, where no edges cross or come near; one corner is
        // enough for that.
        if (Holds(other.Corners[0]) || other.Holds(Corners[0])) return true;
        var reach = Radius + other.Radius;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = Edge(i);
            for (var j = 0; j < other.Corners.Length; j++)
            {
                var (c, d) = other.Edge(j);
                if (Cross(a, b, c, d) || Distance(a, c, d) <= reach || Distance(c, a, b) <= reach) return true;
            }
        }
        return false;
    }

    (Vec2, Vec2) Edge(int index) => (Corners[index], Corners[(index + 1) % Corners.Length]);

    /// <summary>Inside means on the same side of every edge, whichever way round they run.</summary>
    bool Holds(Vec2 point)
    {
        var sides = 0;
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = Edge(i);
            sides += (b - a).Cross(point - a) switch { > 0 => 1, < 0 => -1, _ => 0 };
        }
        // A point or a line holds nothing: a point's only edge gives 0, and a line's two opposite
        // edges cancel out.
        return Math.Abs(sides) == Corners.Length;
    }

    static bool Cross(Vec2 a, Vec2 b, Vec2 c, Vec2 d) =>
        (b - a).Cross(c - a) * (b - a).Cross(d - a) < 0 && (d - c).Cross(a - c) * (d - c).Cross(b - c) < 0;

    static float Distance(Vec2 point, Vec2 from, Vec2 to)
    {
        var way = to - from;
        // Mix keeps the nearest point on the segment: (5, 3) against (0, 0) to (4, 0) has share 20
        // / 16, held at 1, so it measures to (4, 0). A segment of no length would divide by zero.
        return point.DistanceTo(way == default ? from : from.Mix(to, (point - from).Dot(way) / way.Dot(way)));
    }
}
