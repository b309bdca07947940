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

    /// <summary>Other pop-ups that it would rather not cover, as the achievement banner, which comes and goes by itself.</summary>
    public IReadOnlyList<Func<Box?>> Others { get; init; } = [];

    /// <summary>The like of <see cref="KeepClear"/> for what it may sooner cover than anything else: the edge of a bar.</summary>
    public IReadOnlyList<Func<Box?>> RatherClear { get; init; } = [];

    /// <summary>How much worse it is to cover each than what is kept rather clear.</summary>
    const float Kept = 100, PopUp = 10;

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
        Take(KeepClear, Kept);
        Take(Others, PopUp);
        Take(RatherClear, 1);

        // A hidden one finds where it would open, and is no obstacle until it does.
        foreach (var popUp in PopUps)
        {
            var shown = popUp.Showing;
            popUp.Aim = Place(popUp);
            if (shown) taken.Add((popUp.Covers(popUp.Aim), PopUp));
            popUp.Move(shown);
        }
    }

    void Take(IReadOnlyList<Func<Box?>> areas, float weight)
    {
        foreach (var area in areas)
            if (area() is { } box) taken.Add((box, weight));
    }

    /// <summary>
    /// Its own place if that is free, else the free place nearest to it just above or below something in the way, straight
    /// above or below its own or, to spare the player or another pop-up, against a side of the screen. Where the screen has
    /// no such place, the one that covers least of those, and then of what it would rather keep clear.
    /// </summary>
    Vec2 Place(PopUpPlace popUp)
    {
        var (home, extent) = (popUp.Home, popUp.Extent);
        float Hidden(Vec2 at, Func<float, bool> weighing) => taken.Where(each => weighing(each.Weight)).Sum(each =>
            each.Area.Grown(Gap - 1, Gap - 1).Intersection(popUp.Covers(at)) is { Width: > 0, Height: > 0 } part ? part.Width * part.Height * each.Weight : 0);

        var sides = new[] { home.X, Room.Left - extent.Left, Room.Right - extent.Right };
        var heights = taken.SelectMany(each => new[] { each.Area.Top + Gap - extent.Bottom, each.Area.Bottom - Gap - extent.Top }).Prepend(home.Y);
        var places = sides.SelectMany(x => heights.Select(y => new Vec2(x, y))).Append(popUp.Aim).Where(at => Room.Contains(popUp.Covers(at))).ToList();
        return places.Count == 0 ? home : places
            .OrderBy(at => Hidden(at, weight => weight > 1))
            .ThenBy(at => at.X != home.X)
            .ThenBy(at => Hidden(at, weight => weight <= 1))
            .ThenBy(at => at.DistanceTo(home))
            .First();
    }
}
