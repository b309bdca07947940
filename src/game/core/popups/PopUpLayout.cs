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
        // Runs every frame for every pop-up, so it goes through the candidates by hand rather than sorting a list of them.
        var (home, extent) = (popUp.Home, popUp.Extent);
        ReadOnlySpan<float> sides = [home.X, Room.Left - extent.Left, Room.Right - extent.Right];
        var (best, bestScore, found) = (home, default(Score), false);
        foreach (var x in sides)
        {
            Consider((x, home.Y));
            foreach (var (area, _) in taken)
            {
                Consider((x, area.Top + Gap - extent.Bottom));
                Consider((x, area.Bottom - Gap - extent.Top));
            }
        }
        Consider(popUp.Aim);
        return best;

        void Consider(Vec2 at)
        {
            var covers = popUp.Covers(at);
            if (!Room.Contains(covers)) return;
            var score = new Score(Hidden(covers, heavy: true), at.X != home.X, Hidden(covers, heavy: false), at.DistanceTo(home));
            if (found && !score.IsBetterThan(bestScore)) return;
            (best, bestScore, found) = (at, score, true);
        }
    }

    /// <summary>How much of what lies in the way a place covers, each part by its weight: the heavy ones, or the rest.</summary>
    float Hidden(Box covers, bool heavy)
    {
        var sum = 0f;
        foreach (var (area, weight) in taken)
            if (weight > 1 == heavy && area.Grown(Gap - 1, Gap - 1).Intersection(covers) is { Width: > 0, Height: > 0 } part)
                sum += part.Width * part.Height * weight;
        return sum;
    }

    /// <summary>What a place is judged by, in this order: what it covers, whether it leaves its own column, what it covers
    /// that it may, and how far it is from its own place.</summary>
    readonly record struct Score(float Covered, bool Aside, float RatherCovered, float Distance)
    {
        public bool IsBetterThan(Score other) =>
            Covered != other.Covered ? Covered < other.Covered
            : Aside != other.Aside ? !Aside
            : RatherCovered != other.RatherCovered ? RatherCovered < other.RatherCovered
            : Distance < other.Distance;
    }
}
