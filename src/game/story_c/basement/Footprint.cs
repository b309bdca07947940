namespace Pellumar.StoryC;

/// <summary>The rectangle that a thing takes on its board, turned with it.</summary>
public sealed record Footprint(Vec2 Centre, Vec2 Half, float Turn)
{
    public bool Overlaps(Footprint other) => !Array.Exists([.. Axes(), .. other.Axes()], axis => Apart(axis, other));

    /// <summary>The same middle and turn, with a share of the size.</summary>
    public Footprint Shrunk(float share) => this with { Half = Half * share };

    Vec2[] Axes()
    {
        var along = Vec2.FromDegrees(Turn);
        return [along, new Vec2(-along.Y, along.X)];
    }

    bool Apart(Vec2 axis, Footprint other) => MathF.Abs((other.Centre - Centre).Dot(axis)) > Reach(axis) + other.Reach(axis);

    float Reach(Vec2 axis)
    {
        var sides = Axes();
        return Half.X * MathF.Abs(sides[0].Dot(axis)) + Half.Y * MathF.Abs(sides[1].Dot(axis));
    }
}
