namespace Pellumar.StoryB;

/// <summary>
/// Fades a thing that stands in front of something she could tap now, as the car she has parked before the battery slot, so that
/// what is behind is seen; and there, while it is faded, the tap goes to what is seen through it (see <see cref="Object_Event"/>).
/// It stands on the object whose <see cref="Opacity"/> fades the thing's pictures as one.
/// </summary>
public sealed class SeeThrough : Behaviour
{
    /// <summary>How much of it is still seen, faded: enough to tell it is there.</summary>
    const float Faded = 0.35f;

    /// <summary>A house's front still hides the room behind it while it is more than this much there.</summary>
    const float FrontHides = 0.5f;

    /// <summary>Of alpha, a second.</summary>
    const float FadeSpeed = 4;

    /// <summary>The thing's own handler, whose sprite is the one that stands in front.</summary>
    public required Object_Event Front;

    Opacity fade = null!;
    Sprite[] pictures = [];
    Object_Event[] others = [];

    /// <summary>The houses' fronts, which hide the rooms behind them until she goes in.</summary>
    Sprite[] fronts = [];

    protected override void OnFirstEnabled()
    {
        fade = Owner.Get<Opacity>();
        pictures = [.. Owner.All<Sprite>()];
        var root = Scenes.Active.Root;
        others = [.. root.All<Object_Event>().Where(other => other != Front)];
        fronts = [.. root.All<Home_Manager>().Select(house => house.Owner.Find<Sprite>()).OfType<Sprite>()];
    }

    // After the outlines of this frame are known. Once she has got into the car it is whole at once, since she sits inside it,
    // between its seats and its body. Anywhere else it comes back as it faded: while play stands still nothing wears an outline,
    // so it steps back then too.
    protected override void OnLateFrame() => fade.Alpha =
        GameManager_.Car ? 1 : fade.Alpha.StepTo(HidesSomething() ? Faded : 1, FadeSpeed * Clock.Delta);

    bool HidesSomething()
    {
        var drawn = Drawn();
        foreach (var other in others)
            if (other.IsOutlined && other.spriterender.Order < Front.spriterender.Order && InSight(other)
                && other.TapArea.Intersection(drawn) is { Width: > 0, Height: > 0 })
                return true;
        return false;
    }

    /// <summary>Whether it is seen but for this thing: not in a room whose house still shows its front, as she stands outside.</summary>
    bool InSight(Object_Event thing)
    {
        foreach (var front in fronts)
            if (front.Alpha > FrontHides && front.Order > thing.spriterender.Order && front.Bounds.Contains(thing.TapArea.Centre)) return false;
        return true;
    }

    Box Drawn()
    {
        Box? all = null;
        foreach (var picture in pictures)
            if (picture is { IsRunning: true, Bounds: { Width: > 0, Height: > 0 } bounds }) all = all?.Union(bounds) ?? bounds;
        return all ?? default;
    }
}
