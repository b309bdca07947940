/*
 * Owns a tree of objects and runs it frame by frame. Begin hangs the content under an inactive
 * root and then activates it; as behaviours are created they come to Enlist, which puts them on
 * the lists for the handlers they override. RunFrame walks those lists in a fixed order:
 * newcomers, physics, frame handlers, delayed calls, animation, late handlers, visibility. Removal
 * is put off through Doom until the end of the frame, so the lists do not lose items while they
 * are walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pellumar.Platform;

/// <summary>One running tree of objects, with the lists that its frame walks.</summary>
public sealed class Scene
{
    /// <summary>
    /// Keyed by type and shared by all scenes, so reflection runs about once for each type and
    /// handler.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, Handler), bool> Overridden = new();

    readonly List<Behaviour> unstarted = [], stepping = [], framing = [], late = [], watching = [];
    readonly List<(ISceneItem Owner, long Due, Action Call)> delayed = [];
    readonly List<ISceneItem> doomed = [];

    internal Scene(string name, int buildIndex)
    {
        (Name, BuildIndex) = (name, buildIndex);
        // Inactive until Begin, so that nothing wakes while the tree is put together.
        Root = new SceneObject(name, active: false) { Scene = this };
        Root.Add(camera = new Camera());
    }

    public string Name { get; }
    public int BuildIndex { get; }
    public SceneObject Root { get; }

    /// <summary>The scene's camera; one that has none is seen from the origin at scale 1.</summary>
    public Camera Camera => camera;

    /// <summary>Frames run so far.</summary>
    public long Frame { get; private set; }
    public float Seconds => Frame * Clock.Delta;

    internal PhysicsWorld Physics { get; } = new();
    internal List<Drawable> Drawables { get; } = [];
    internal List<WidgetLayer> Layers { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Animated> Animations { get; } = [];
    internal List<SoundSource> Sounds { get; } = [];
    internal PostProcessing? PostProcessing { get; set; }

    /// <summary>Every picture named while the scene was built or ran: its behaviours may show any of them at any moment.</summary>
    internal HashSet<Picture> Pictures { get; } = [];

    /// <summary>The same pictures in the order they were first named, so that a painter can tell which are new to it.</summary>
    internal List<Picture> PicturesInOrder { get; } = [];

    Camera camera;

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Root.Tree().FirstOrDefault(each => each.Name == name && each.IsActiveInScene);

    internal void Remember(Picture picture)
    {
        if (Pictures.Add(picture)) PicturesInOrder.Add(picture);
    }

    internal void Begin(SceneObject content)
    {
        Root.Add(content);
        // Chosen before the root is activated, so creation handlers already see the right camera.
        // Content without one leaves the constructor's camera in place.
        camera = content.All<Camera>().FirstOrDefault() ?? camera;
        Root.Active = true;
    }

    internal void Enlist(Behaviour behaviour)
    {
        unstarted.Add(behaviour);
        if (Has(behaviour, Handler.OnPhysicsStep)) stepping.Add(behaviour);
        if (Has(behaviour, Handler.OnFrame)) framing.Add(behaviour);
        if (Has(behaviour, Handler.OnLateFrame)) late.Add(behaviour);
        if (Has(behaviour, Handler.OnShown) || Has(behaviour, Handler.OnHidden)) watching.Add(behaviour);
    }

    /// <summary>
    /// Frames is at least 1, so a call never falls due in the frame that schedules it. At frame
    /// 100, 0.5 seconds gives 130 and 0 seconds gives 101.
    /// </summary>
    internal void Schedule(ISceneItem owner, float seconds, Action call) => delayed.Add((owner, Frame + Clock.Frames(seconds), call));

    internal void Doom(ISceneItem item) => doomed.Add(item);

    internal void RunFrame()
    {
        Frame++;
        StartNewcomers();
        CallEach(stepping, Handler.OnPhysicsStep);
        Physics.Step();
        CallEach(framing, Handler.OnFrame);
        RunDelayedCalls();
        Animate();
        // Behaviours that arrived during this frame's handlers, calls or animation get their first
        // handler here, in time for OnLateFrame.
        StartNewcomers();
        CallEach(late, Handler.OnLateFrame);
        StartNewcomers();
        NoticeVisibility();
        DestroyDoomed();
    }

    /// <summary>
    /// A handler counts as overridden if its most derived version is declared outside Behaviour.
    /// The lookup goes by name, so the members of Handler must match the method names exactly.
    /// </summary>
    static bool Has(Behaviour behaviour, Handler handler) => Overridden.GetOrAdd((behaviour.GetType(), handler), static key =>
        key.Item1.GetMethod(key.Item2.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Behaviour));

    // Handlers add to these lists while they are walked, so the loops go by index.
    static void CallEach(List<Behaviour> behaviours, Handler handler)
    {
        // A behaviour enlisted during the walk is reached but skipped, since only StartNewcomers
        // sets Started.
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is { IsRunning: true, Started: true } behaviour) behaviour.Call(handler);
    }

    void StartNewcomers()
    {
        for (var i = 0; i < unstarted.Count; i++)
        {
            // One that is disabled or on an inactive object stays on the list and is tried again
            // at the next pass.
            if (unstarted[i] is not { IsRunning: true } behaviour) continue;
            // Set before the call, so a handler that throws is not run a second time.
            behaviour.Started = true;
            behaviour.Call(Handler.OnFirstEnabled);
        }
        unstarted.RemoveAll(static each => each.Started || each.IsDestroyed);
    }

    void RunDelayedCalls()
    {
        for (var i = 0; i < delayed.Count; i++)
        {
            var (owner, due, call) = delayed[i];
            // A call whose owner is destroyed falls through before it is due, to be dropped
            // without running.
            if (due > Frame && !owner.IsDestroyed) continue;
            // Removed before it runs, as the call may append to the list; stepping back keeps the
            // next entry from being skipped.
            delayed.RemoveAt(i--);
            if (!owner.IsDestroyed) Stage.Current.Guard(call, owner);
        }
    }

    void Animate()
    {
        for (var i = 0; i < Animations.Count; i++)
        {
            if (!Animations[i].IsRunning) continue;
            // Caught one by one, so a failure that the stage survives does not stop the other
            // animations.
            try { Animations[i].Advance(); }
            catch (Exception error) when (Stage.Current.Survives(error, Animations[i])) { }
        }
        for (var i = 0; i < Drawables.Count; i++)
            if (Drawables[i] is Particles { IsRunning: true } particles) particles.Advance();
        foreach (var source in Sounds) source.Advance();
    }

    void NoticeVisibility()
    {
        for (var i = 0; i < watching.Count; i++)
        {
            var behaviour = watching[i];
            // An object without a sprite counts as hidden. WasVisible starts false, so the first
            // change reported is OnShown.
            var visible = behaviour.Owner.Find<Sprite>() is { IsVisible: true };
            if (visible == behaviour.WasVisible) continue;
            behaviour.WasVisible = visible;
            behaviour.Call(visible ? Handler.OnShown : Handler.OnHidden);
        }
    }

    void DestroyDoomed()
    {
        if (doomed.Count == 0) return;
        foreach (var item in doomed)
        {
            if (item is SceneObject { IsDestroyed: false } sceneObject) sceneObject.DestroyNow();
            if (item is not Component component) continue;
            component.Owner.Remove(component);
            component.Release();
        }
        doomed.Clear();
        // Purged once after the whole batch. The unstarted and delayed lists are absent here
        // because their own passes drop destroyed items.
        Forget(stepping);
        Forget(framing);
        Forget(late);
        Forget(watching);
        Forget(Drawables);
        Forget(Layers);
        Forget(Lights);
        Forget(Animations);
        Forget(Sounds);
    }

    static void Forget<T>(List<T> items) where T : ISceneItem => items.RemoveAll(static each => each.IsDestroyed);
}
