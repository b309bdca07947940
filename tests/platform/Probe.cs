/*
 * Supplies the behaviour that the tests observe and the small game they run it in. Handlers append
 * their name, after an optional prefix, to Log, and tests hang their own code on AtCreation and
 * EachFrame. Play has already run one frame when it returns, so a hook set afterwards misses that
 * frame.
 */
namespace Pellumar.Tests.Layer;

/// <summary>A behaviour that writes down which of its handlers ran, and runs whatever a test hangs on them.</summary>
sealed class Probe(List<string>? log = null, string name = "") : Behaviour
{
    /// <summary>
    /// Probes given the same list interleave their entries, which makes their relative order
    /// visible.
    /// </summary>
    public List<string> Log { get; } = log ?? [];
    public Action<SceneObject>? AtCreation { get; init; }
    public Action? EachFrame { get; set; }

    /// <summary>A game of one scene and nothing of Pellumar's.</summary>
    public static Playthrough Play(Func<SceneObject> build, Func<GameDefinition, GameDefinition>? extend = null)
    {
        // The second scene holds one named object, so that a test can tell it has arrived.
        var game = new GameDefinition { Version = "1.2.3", Scenes = [("First", build), ("Second", () => new SceneObject("Arrived"))] };
        return new Playthrough(new PlayOptions { Game = extend?.Invoke(game) ?? game });
    }

    public int Count(string handler) => Log.Count(entry => entry == name + handler);
    public void Later(float seconds, Action call) => After(seconds, call);
    public void Begin(IEnumerable<Wait> routine) => Run(routine);

    protected override void OnCreated()
    {
        Log.Add(name + "created");
        AtCreation?.Invoke(Owner);
    }

    protected override void OnFirstEnabled() => Log.Add(name + "enabled");
    protected override void OnPhysicsStep() => Log.Add(name + "step");
    protected override void OnLateFrame() => Log.Add(name + "late");
    protected override void OnTriggerEntered(Collider other) => Log.Add(name + "entered");
    protected override void OnTriggerStaying(Collider other) => Log.Add(name + "staying");
    protected override void OnTriggerLeft(Collider other) => Log.Add(name + "left");
    protected override void OnCollided(Collider other) => Log.Add(name + "collided");
    protected override void OnShown() => Log.Add(name + "shown");
    protected override void OnHidden() => Log.Add(name + "hidden");

    protected override void OnFrame()
    {
        // Logged before the hook runs, so a hook that throws still leaves its entry.
        Log.Add(name + "frame");
        EachFrame?.Invoke();
    }
}
