namespace Pellumar.Core;

/// <summary>
/// Keeps the pop-ups of a scene that show at once from covering one another, the player or what else the scene keeps clear.
/// Each in turn, the message first, moves straight up or down to the free place nearest its own.
/// </summary>
public sealed class PopUpLayout : Behaviour
{
    /// <summary>Pixels left between a pop-up and what it keeps clear of, and between it and the edges of the screen.</summary>
    public const float Gap = 16;

    static readonly Box Room = Box.Around(Vec2.Zero, Screen.Size).Grown(-Gap, -Gap);

    /// <summary>In the order in which they choose their places.</summary>
    public required IReadOnlyList<PopUpPlace> PopUps;

    /// <summary>Screen areas in pixels from the middle of the screen, or null when there is nothing to keep clear.</summary>
    public IReadOnlyList<Func<Box?>> KeepClear { get; init; } = [];

    readonly List<Box> taken = [];

    /// <summary>Where a thing of the world is on the screen, in pixels from its middle.</summary>
    public static Box OnScreen(Box world)
    {
        var camera = Scenes.Active.Camera;
        return Spanned(camera.WorldToScreen((world.Left, world.Bottom)), camera.WorldToScreen((world.Right, world.Top)));
    }

    /// <summary>Where a widget is on the screen, in pixels from its middle, whether it lies on the screen or in the world.</summary>
    public static Box OnScreen(Widget widget) =>
        Spanned(widget.ToScreen((widget.Bounds.Left, widget.Bounds.Bottom)), widget.ToScreen((widget.Bounds.Right, widget.Bounds.Top)));

    static Box Spanned(Vec2 a, Vec2 b)
    {
        var (low, high) = (a - Screen.Centre, b - Screen.Centre);
        return new Box(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Max(low.X, high.X), MathF.Max(low.Y, high.Y));
    }

    protected override void OnLateFrame()
    {
        taken.Clear();
        foreach (var keep in KeepClear)
            if (keep() is { } area) taken.Add(area);

        // A hidden one finds where it would open, and is no obstacle until it does.
        foreach (var popUp in PopUps)
        {
            var shown = popUp.Showing;
            popUp.Aim = Place(popUp);
            if (shown) taken.Add(popUp.Covers(popUp.Aim));
            popUp.Move(shown);
        }
    }

    /// <summary>
    /// Its own place if that is free, else the free place nearest to it just above or below something in the way; where the
    /// screen has no such place, the one of those that covers least.
    /// </summary>
    Vec2 Place(PopUpPlace popUp)
    {
        var home = popUp.Home;
        var inTheWay = taken.Where(area => area.Left - Gap < popUp.Extent.Right + home.X && area.Right + Gap > popUp.Extent.Left + home.X).ToList();
        bool OnTheScreen(float y) => popUp.Covers((home.X, y)) is var covers && covers.Bottom >= Room.Bottom && covers.Top <= Room.Top;
        float Hidden(float y) => inTheWay.Sum(area => area.Grown(Gap - 1, Gap - 1).Intersection(popUp.Covers((home.X, y))) is { Width: > 0, Height: > 0 } part
            ? part.Width * part.Height
            : 0);

        var heights = inTheWay.SelectMany(area => new[] { area.Top + Gap - popUp.Extent.Bottom, area.Bottom - Gap - popUp.Extent.Top })
            .Prepend(home.Y).Append(popUp.Aim.Y).Where(OnTheScreen).ToList();
        if (heights.Count == 0) return home;
        return (home.X, heights.OrderBy(Hidden).ThenBy(y => MathF.Abs(y - home.Y)).First());
    }
}
