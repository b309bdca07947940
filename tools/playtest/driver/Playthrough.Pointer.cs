namespace Pellumar.Playtest;

// The player's hand and eyes. Every action goes in as pointer events, and so through real hit testing and physics.
public sealed partial class Playthrough
{
    /// <summary>How long a click holds the button.</summary>
    const int ClickFrames = 3;

    /// <summary>The shares of a widget's rectangle that are tried in turn for a spot that nothing covers.</summary>
    static readonly Vec2[] Spots = [.. from y in new[] { 0.5f, 0.2f, 0.8f } from x in new[] { 0.5f, 0.2f, 0.8f } select new Vec2(x, y)];

    /// <summary>The objects of the running scene that have a name, active or not. "Parent/Child" narrows it down.</summary>
    public IEnumerable<SceneObject> Named(string name) =>
        Stage.Scene.Root.Tree().Where(each => each.Name == name || (name.EndsWith(each.Name) && $"/{each.Path}".EndsWith($"/{name}")));

    public SceneObject Find(string name) =>
        Named(name).OrderBy(each => !each.IsActiveInScene).FirstOrDefault() ?? throw Failure($"Found nothing named \"{name}\"");

    /// <summary>Every component of a kind in the running scene, active or not.</summary>
    public IEnumerable<T> All<T>() => Stage.Scene.Root.All<T>();

    public T The<T>(Func<T, bool>? which = null) =>
        All<T>().FirstOrDefault(which ?? (_ => true)) ?? throw Failure($"Found no such {typeof(T).Name}");

    /// <summary>Where a point of the world is on the screen.</summary>
    public Vec2 OnScreen(Vec2 world) => Stage.MainScene.Camera.WorldToScreen(world);

    /// <summary>A point of the screen at which the pointer would land on a widget or on one below it; null if there is none.</summary>
    public Vec2? Reach(SceneObject target)
    {
        foreach (var widget in target.Tree().OfType<Widget>().Where(each => each.IsActiveInScene))
        {
            foreach (var point in Spots.Select(spot => widget.ToScreen(widget.Bounds.At(spot))).Where(Screen.Bounds.Contains))
                for (SceneObject? hit = HitTest.At(Stage.Scene, point); hit is not null; hit = hit.Parent)
                    if (hit == target) return point;
        }
        return null;
    }

    public bool CanClick(string name) => Named(name).Any(each => Reach(each) is not null);

    /// <summary>Waits until a widget of that name can be reached and has come to rest, and clicks it.</summary>
    public void Click(string name, double timeoutSeconds = 20) => ClickAt(WaitToReach(name, () => Named(name), timeoutSeconds));
    public void Click(SceneObject target, double timeoutSeconds = 20) => ClickAt(WaitToReach(target.Path, () => [target], timeoutSeconds));

    /// <summary>Rests the pointer on a widget.</summary>
    public void Hover(SceneObject target) => MoveTo(WaitToReach(target.Path, () => [target], 20));

    /// <summary>Clicks a point of the world, following it while the camera moves.</summary>
    public void ClickWorld(Vec2 world)
    {
        Press(OnScreen(world));
        Step(ClickFrames - 1);
        Release(OnScreen(world));
    }

    public void ClickAt(Vec2 pixel)
    {
        Press(pixel);
        Step(ClickFrames - 1);
        Release(pixel);
    }

    public void Drag(Vec2 from, Vec2 to, double seconds = 0.4)
    {
        Press(from);
        var frames = Clock.Frames((float)seconds);
        for (var i = 1; i <= frames; i++) MoveTo(from.Mix(to, (float)i / frames));
        Release(to);
    }

    /// <summary>Like <see cref="Press"/>, <see cref="Release"/> and <see cref="Scroll"/>, this takes one frame.</summary>
    public void MoveTo(Vec2 pixel) => Act(Stage.Input.Move, pixel);
    public void Press(Vec2 pixel) => Act(Stage.Input.Press, pixel);
    public void Release(Vec2? pixel = null) => Act(Stage.Input.Release, pixel ?? Pointer.Position);

    public void Scroll(float notches)
    {
        Stage.Input.Scroll(notches);
        Step();
    }

    void Act(Action<Vec2> send, Vec2 pixel)
    {
        if (!Screen.Bounds.Contains(pixel)) throw Failure($"The pointer cannot go to {pixel}, which is off the screen");
        send(pixel);
        Step();
    }

    Vec2 WaitToReach(string what, Func<IEnumerable<SceneObject>> candidates, double timeoutSeconds)
    {
        const float Resting = 3; // Pixels a frame.
        Vec2? point = null;
        Until($"\"{what}\" to be within the pointer's reach", () =>
        {
            var before = point;
            point = candidates().Select(Reach).FirstOrDefault(each => each is not null);
            return point is { } now && before?.DistanceTo(now) < Resting;
        }, timeoutSeconds);
        return point!.Value;
    }
}
