namespace Pellumar.StoryC;

/// <summary>The rectangle that a thing takes on its board, turned with it.</summary>
public sealed record Footprint(Vec2 Centre, Vec2 Half, float Turn)
{
    /// <summary>How much of each thing is kept clear of the others, and how many places are tried before they may lie closer.</summary>
    const float KeptClear = 0.85f;
    const int TriesAtEachShare = 50;

    /// <summary>
    /// Draws places until one covers no other and none covers it. Should there be little room, each round of tries lets the things
    /// come a little closer, so that a place is always found.
    /// </summary>
    public static Footprint FirstClear(Func<Footprint> draw, IReadOnlyList<Footprint> others)
    {
        for (var tries = 0; ; tries++)
        {
            var spot = draw();
            var share = KeptClear * MathF.Max(0, 1 - tries / TriesAtEachShare * 0.1f);
            if (share == 0 || !others.Any(other => other.Shrunk(share).Overlaps(spot.Shrunk(share)))) return spot;
        }
    }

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
