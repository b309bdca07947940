namespace Pellumar.Tests;

/// <summary>Where things are seen, as the smallest upright rectangle of the screen round them.</summary>
static class OnScreen
{
    /// <param name="border">Left out on every side, such as a sheet's shadow.</param>
    public static Box Box(Widget widget, float border = 0) =>
        Around(Corners(widget.Bounds.Grown(-border, -border)).Select(widget.ToScreen));

    public static Box Box(Playthrough game, Sprite sprite) => Around(Corners(sprite.Bounds).Select(game.OnScreen));

    static Box Around(IEnumerable<Vec2> points)
    {
        var all = points.ToList();
        return new(all.Min(p => p.X), all.Min(p => p.Y), all.Max(p => p.X), all.Max(p => p.Y));
    }

    static Vec2[] Corners(Box box) => [box.At((0, 0)), box.At((1, 0)), box.At((0, 1)), box.At((1, 1))];
}
