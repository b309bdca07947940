/*
 * Compares the targets under the pointer with those of the frame before, then carries a press
 * through to its release. Dispatch must hover first, because Press picks from the hovered list and
 * Release needs IsHovered up to date for a click. The pressed list lasts from press to release, so
 * its targets keep getting Drag after the pointer has left them.
 */
namespace Pellumar.Platform;

/// <summary>Turns the pointer's state into the events of the widgets under it.</summary>
sealed class WidgetPointer
{
    /// <summary>Screen pixels a press may wander inside a list before it counts as scrolling.</summary>
    const float ScrollSlack = 16;

    readonly List<PointerTarget> pressed = [];
    List<PointerTarget> hovered = [], hoveredBefore = [];
    Vec2 pressedAt;
    bool scrolled;

    public void Dispatch(Scene scene, InputQueue input)
    {
        Hover(input.IsPresent ? HitTest.At(scene, input.Position) : null);
        if (input.Pressed) Press(input.Position);
        if (input.Held || input.Released) Drag(input.Position);
        if (input.Released) Release();
    }

    void Hover(Widget? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        // The list from two frames ago is emptied for reuse. It fills from the hit widget upwards,
        // so the nearest targets come first, as Press expects.
        hovered.Clear();
        for (SceneObject? node = hit; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is PointerTarget { Enabled: true } target) hovered.Add(target);

        foreach (var target in hoveredBefore)
        {
            if (hovered.Contains(target)) continue;
            target.IsHovered = false;
            // Unlike events that go through Send, Exit also reaches a target that is no longer
            // running.
            if (!target.IsDestroyed && target.Exit is { } exit) Stage.Current.Guard(exit, target);
        }
        foreach (var target in hovered)
        {
            if (target.IsHovered) continue;
            target.IsHovered = true;
            Send(target, target.Enter);
        }
    }

    /// <summary>A press goes to the nearest object that wants presses, and to any list around it.</summary>
    void Press(Vec2 position)
    {
        (pressedAt, scrolled) = (position, false);
        SceneObject? nearest = null;
        foreach (var target in hovered)
        {
            // The first target with a press handler fixes the object; targets further up join only
            // if they are a ScrollList.
            if ((target.Down ?? target.Up ?? target.Click ?? target.Drag) is not null) nearest ??= target.Owner;
            if (target.Owner == nearest || target is ScrollList) pressed.Add(target);
        }
        foreach (var target in pressed)
        {
            target.IsPressed = true;
            Send(target, target.Down);
        }
    }

    void Drag(Vec2 position)
    {
        foreach (var target in pressed)
        {
            // Inside a list, a press at (100, 100) moved to (100, 117) is 17 pixels away, over the
            // slack, so no Click follows, even if the pointer comes back.
            scrolled |= target is ScrollList && position.DistanceTo(pressedAt) > ScrollSlack;
            Send(target, target.Drag);
        }
    }

    void Release()
    {
        foreach (var target in pressed)
        {
            target.IsPressed = false;
            Send(target, target.Up);
            if (target.IsHovered && !scrolled) Send(target, target.Click);
        }
        pressed.Clear();
    }

    static void Send(PointerTarget target, Action? handler)
    {
        if (handler is not null && target.IsRunning) Stage.Current.Guard(handler, target);
    }
}
