namespace Pellumar.Core;

/// <summary>
/// Keeps the pop-ups of a scene that show at once from covering one another, the achievement banner, the player or what else
/// the scene keeps clear. Each in turn moves straight up or down to the free place nearest its own.
/// </summary>
public sealed class PopUpLayout : Behaviour
{
    /// <summary>Pixels left between a pop-up and what it keeps clear of, and between it and the edges of the screen.</summary>
    public const float Gap = 16;

    static readonly Box Room = Box.Around(Vec2.Zero, Screen.Size).Grown(-Gap, -Gap);

    /// <summary>In the order in which they choose their places.</summary>
    public required IReadOnlyList<PopUpPlace> PopUps;

    /// <summary>
    /// Screen areas in pixels from the middle of the screen, or null when there is nothing there: the player and the like,
    /// which a pop-up covers only where nothing else is left, and then as little as it can.
    /// </summary>
    public IReadOnlyList<Func<Box?>> KeepClear { get; init; } = [];

    /// <summary>The like of <see cref="KeepClear"/> for what may sooner be covered than those: a banner that passes.</summary>
    public IReadOnlyList<Func<Box?>> RatherClear { get; init; } = [];

    /// <summary>How much worse it is to cover what is kept clear than another pop-up.</summary>
    const float Weight = 100;

    readonly List<(Box Area, float Weight)> taken = [];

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
            if (keep() is { } area) taken.Add((area, Weight));
        foreach (var keep in RatherClear)
            if (keep() is { } area) taken.Add((area, 1));

        // A hidden one finds where it would open, and is no obstacle until it does.
        foreach (var popUp in PopUps)
        {
            var shown = popUp.Showing;
            popUp.Aim = Place(popUp);
            if (shown) taken.Add((popUp.Covers(popUp.Aim), 1));
            popUp.Move(shown);
        }
    }

    /// <summary>
    /// Its own place if that is free, else the free place nearest to it just above or below something in the way, straight
    /// above or below its own or against a side of the screen; where the screen has no such place, the one that covers least.
    /// </summary>
    Vec2 Place(PopUpPlace popUp)
    {
        var (home, extent) = (popUp.Home, popUp.Extent);
        bool OnTheScreen(Vec2 at) => Room.Contains(popUp.Covers(at));
        float Hidden(Vec2 at) => taken.Sum(each => each.Area.Grown(Gap - 1, Gap - 1).Intersection(popUp.Covers(at)) is { Width: > 0, Height: > 0 } part
            ? part.Width * part.Height * each.Weight
            : 0);

        var sides = new[] { home.X, Room.Left - extent.Left, Room.Right - extent.Right };
        var heights = taken.SelectMany(each => new[] { each.Area.Top + Gap - extent.Bottom, each.Area.Bottom - Gap - extent.Top }).Prepend(home.Y);
        var places = sides.SelectMany(x => heights.Select(y => new Vec2(x, y))).Append(popUp.Aim).Where(OnTheScreen).ToList();
        return places.Count == 0 ? home : places.OrderBy(Hidden).ThenBy(at => at.DistanceTo(home)).First();
    }
}
