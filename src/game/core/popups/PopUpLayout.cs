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
    /// which a pop-up covers only where no place on the screen spares them, and then as little as it can.
    /// </summary>
    public IReadOnlyList<Func<Box?>> KeepClear { get; init; } = [];

    /// <summary>
    /// Other pop-ups that it would rather not cover, as the achievement banner, which comes and goes by itself, or a hint that
    /// stands in the world.
    /// </summary>
    public IReadOnlyList<Func<Box?>> Others { get; init; } = [];

    /// <summary>The like of <see cref="KeepClear"/> for what it may sooner cover than anything else: the edge of a bar.</summary>
    public IReadOnlyList<Func<Box?>> RatherClear { get; init; } = [];

    /// <summary>
    /// What a pop-up may go on covering as far as its own place already covers it, but moves no further onto: a bar along the
    /// edge of the screen. The rest of it weighs as another pop-up does.
    /// </summary>
    public IReadOnlyList<Func<Box?>> NoFurther { get; init; } = [];

    /// <summary>While true, as when the story's ending has the screen, every pop-up stays where it is, open or closing.</summary>
    public Func<bool> HoldStill { get; init; } = static () => false;

    /// <summary>What lies in the way, from what is spared first to what is covered sooner than anything else.</summary>
    enum Rank { Kept, PopUp, Rather, Edge }

    readonly List<(Box Area, Rank Rank)> taken = [];

    /// <summary>Where a thing of the world is on the screen, in pixels from its middle.</summary>
    public static Box OnScreen(Box world)
    {
        var camera = Scenes.Active.Camera;
        return Spanned(camera.WorldToScreen((world.Left, world.Bottom)), camera.WorldToScreen((world.Right, world.Top)));
    }

    /// <summary>Where a widget is on the screen, in pixels from its middle, whether it lies on the screen or in the world.</summary>
    public static Box OnScreen(Widget widget) =>
        Spanned(widget.ToScreen((widget.Bounds.Left, widget.Bounds.Bottom)), widget.ToScreen((widget.Bounds.Right, widget.Bounds.Top)));

    /// <summary>
    /// Where a part of a layer of widgets is on the screen, in pixels from its middle, while any of it is drawn there, or null.
    /// The part is in the layer's own units, so that what bobs or hops within it does not shake what keeps clear of it.
    /// </summary>
    public static Box? InView(Widget layer, Box part)
    {
        var box = Spanned(layer.ToScreen((part.Left, part.Bottom)), layer.ToScreen((part.Right, part.Top)));
        return box is { Width: >= 1, Height: >= 1 } && box.Overlaps(Box.Around(Vec2.Zero, Screen.Size)) ? box : null;
    }

    static Box Spanned(Vec2 a, Vec2 b)
    {
        var (low, high) = (a - Screen.Centre, b - Screen.Centre);
        return new Box(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Max(low.X, high.X), MathF.Max(low.Y, high.Y));
    }

    protected override void OnLateFrame()
    {
        if (HoldStill()) return;
        taken.Clear();
        Take(KeepClear, Rank.Kept);
        Take(Others, Rank.PopUp);
        Take(RatherClear, Rank.Rather);
        Take(NoFurther, Rank.Edge);

        // A hidden one finds where it would open, and is no obstacle until it does.
        foreach (var popUp in PopUps)
        {
            var shown = popUp.Showing;
            popUp.Aim = Place(popUp);
            if (shown) taken.Add((popUp.Covers(popUp.Aim), Rank.PopUp));
            popUp.Move(shown);
        }
    }

    void Take(IReadOnlyList<Func<Box?>> areas, Rank rank)
    {
        // By index, since going through a list behind its interface allocates, and this runs every frame.
        for (var i = 0; i < areas.Count; i++)
            if (areas[i]() is { } box) taken.Add((box, rank));
    }

    /// <summary>
    /// Its own place if that is free, else the free place nearest to it just above or below something in the way, straight
    /// above or below its own or, to spare the player or another pop-up, against a side of the screen. Where the screen has
    /// no such place, the one that covers least of her and the like, then of the other pop-ups and of the bars beyond where its
    /// own place covers them, and then of what it would rather keep clear.
    /// </summary>
    Vec2 Place(PopUpPlace popUp)
    {
        // Runs every frame for every pop-up, so it goes through the candidates by hand rather than sorting a list of them.
        var (home, extent) = (popUp.Home, popUp.Extent);
        var own = popUp.Covers(home);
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
            var score = new Score(Hidden(covers, Rank.Kept), Hidden(covers, Rank.PopUp) + Further(covers, own), at.X != home.X,
                Hidden(covers, Rank.Rather), at.DistanceTo(home));
            if (found && !score.IsBetterThan(bestScore)) return;
            (best, bestScore, found) = (at, score, true);
        }
    }

    /// <summary>How much of what lies in the way, of one rank, a place covers.</summary>
    float Hidden(Box covers, Rank rank)
    {
        var sum = 0f;
        foreach (var (area, of) in taken)
            if (of == rank && area.Grown(Gap - 1, Gap - 1).Intersection(covers) is { Width: > 0, Height: > 0 } part)
                sum += Size(part);
        return sum;
    }

    /// <summary>
    /// How much a place covers of the bars along the edges that its own place leaves free. A bar is measured a gap inside its
    /// rectangle, where its picture is, so that a pop-up that stands a little higher than its own place to spare her may come
    /// up to the bar, though not onto it.
    /// </summary>
    float Further(Box covers, Box own)
    {
        var sum = 0f;
        foreach (var (area, of) in taken)
            if (of == Rank.Edge && area.Grown(-Gap, -Gap).Intersection(covers) is { Width: > 0, Height: > 0 } part)
                sum += Size(part) - (part.Intersection(own) is { Width: > 0, Height: > 0 } kept ? Size(kept) : 0);
        return sum;
    }

    static float Size(Box box) => box.Width * box.Height;

    /// <summary>What a place is judged by, in this order: how much of her and the like it covers, how much of the other
    /// pop-ups and of the bars that its own place spares, whether it leaves its own column, what it covers that it may, and
    /// how far it is from its own place.</summary>
    readonly record struct Score(float KeptCovered, float Covered, bool Aside, float RatherCovered, float Distance)
    {
        public bool IsBetterThan(Score other) =>
            KeptCovered != other.KeptCovered ? KeptCovered < other.KeptCovered
            : Covered != other.Covered ? Covered < other.Covered
            : Aside != other.Aside ? !Aside
            : RatherCovered != other.RatherCovered ? RatherCovered < other.RatherCovered
            : Distance < other.Distance;
    }
}
