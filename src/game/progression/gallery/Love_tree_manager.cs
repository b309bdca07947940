namespace Pellumar.Progression;

/// <summary>Grows the gallery's status panel in after the scene opens, and shrinks it away while a pop-up shows.</summary>
public sealed class Love_tree_manager : Behaviour
{
    public const float ShownScale = 4.5f;
    const int Idle = 0, Show = 1, Hide = 2;
    const float FirstShowing = 1.4f, Rate = 13;

    /// <summary>A request: 1 shows the panel, 2 hides it.</summary>
    public static int bluring;

    public required Widget rect_status;

    int status_appear;
    float Timer;
    bool First_Set;

    /// <summary>Hides the panel and blurs the wall.</summary>
    public static void MakeWayForPopUp() => (bluring, Volume_Access.blur) = (Hide, true);
    public static void ReturnFromPopUp() => (bluring, Volume_Access.blur) = (Show, false);

    public void blur() => (status_appear, bluring) = (Show, Idle);
    public void bluring1() => (status_appear, bluring) = (Hide, Idle);

    protected override void OnFrame()
    {
        if (bluring == Show) blur();
        if (bluring == Hide) bluring1();
        Timer += Clock.Delta;
        if (!First_Set && Timer >= FirstShowing) (First_Set, status_appear) = (true, Show);
        if (status_appear != Idle) rect_status.Scale = rect_status.Scale.EaseTo(Vec2.Both(status_appear == Show ? ShownScale : 0), Rate);
    }
}
