/*
 * Checks the life of scene objects and behaviours: the order of handlers, copying, delayed calls,
 * routines, faults, visibility and animation. Most tests start with Probe.Play, which runs the
 * first frame, and then count log entries after further steps. Sixty steps make a second, and
 * several expected numbers rest on that.
 */
namespace Pellumar.Tests.Layer;

public class SceneTests
{
    [Fact]
    public void HandlersRunPhaseByPhaseInSceneOrder()
    {
        List<string> log = [];
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject { new Probe(log, "a ") },
            new SceneObject("Asleep", active: false) { new Probe(log, "c ") },
            new SceneObject { new Probe(log, "b ") },
        });
        // A phase finishes for both objects before the next one starts, and the inactive object
        // logs nothing.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "a step", "b step", "a frame", "b frame", "a late", "b late"], log);

        log.Clear();
        game.Find("Asleep").Active = true;
        // Activation runs the creation handler on the spot, while enabling waits for the next
        // step.
        Assert.Equal(["c created"], log);
        game.Step();
        Assert.Equal("c enabled", log[1]);
    }

    [Fact]
    public void ACopyIsCreatedInPlaceAtOnceAndEnabledLater()
    {
        using var game = Probe.Play(() => new SceneObject("Parent", at: (10, 0), scale: 2));
        var copy = new Template(() => new SceneObject { new Probe() }).Copy((3, 4), game.Find("Parent"));
        // The place given to Copy is not relative to the parent: as an offset inside it, (3, 4)
        // would land at (16, 8).
        Assert.Equal(new Vec2(3, 4), copy.Position);
        Assert.Equal(["created"], copy.Get<Probe>().Log);
        game.Step();
        Assert.Equal(1, copy.Get<Probe>().Count("enabled"));
    }

    [Fact]
    public void DelayedCallsStackReachADisabledBehaviourAndDieWithTheirObject()
    {
        using var game = Probe.Play(() => new SceneObject { new SceneObject { new Probe() } });
        var (probe, calls) = (game.The<Probe>(), 0);
        probe.Enabled = false;
        // Two equal delays show that a later call does not replace an earlier one. Half a second
        // is 30 steps, so nothing has run after 29 and both run on the next. The one logged frame
        // dates from before the probe was disabled.
        foreach (var seconds in new[] { 0.5f, 0.5f, 1 }) probe.Later(seconds, () => calls++);
        game.Step(29);
        Assert.Equal(0, calls);
        game.Step();
        Assert.Equal((2, 1), (calls, probe.Count("frame")));

        probe.Owner.Destroy();
        // Destruction takes effect later than the call, so the probe is still alive here. The call
        // due at one second must be lost with it, leaving the count at 2.
        Assert.True(probe.IsAlive());
        game.Wait(1);
        Assert.False(probe.IsAlive());
        Assert.Equal(2, calls);
    }

    [Fact]
    public void ARoutineLoadsASceneAndHoldsItBack()
    {
        using var game = Probe.Play(() => new SceneObject { new Probe() });
        var probe = game.The<Probe>();
        SceneLoad? load = null;
        IEnumerable<Wait> Load()
        {
            // Waiting first keeps load null until a step has passed.
            yield return Wait.NextFrame;
            load = Scenes.LoadInBackground("Second");
        }

        probe.Begin(Load());
        Assert.Null(load);
        game.Step(10);
        // Loading stops at 0.9 and the old scene stays active, however many steps pass, until
        // activation is allowed.
        Assert.Equal(("First", 0.9f), (game.SceneName, load!.Progress));
        load.AllowActivation = true;
        game.Step();
        Assert.Equal((1, true, false), (Scenes.Active.BuildIndex, load.IsDone, probe.IsAlive()));
        Assert.NotNull(Scenes.Find("Arrived"));
    }

    [Fact]
    public void ARoutineEndsWithEvenTheShortestDeactivation()
    {
        using var game = Probe.Play(() => new SceneObject { new Probe() });
        var probe = game.The<Probe>();
        IEnumerable<Wait> Routine()
        {
            yield return new Wait(0.1f);
            probe.Log.Add("resumed");
        }

        probe.Begin(Routine());
        // Off and on again with no step between must still end the first routine. Only the one
        // begun afterwards resumes, hence a count of 1 and not 2.
        probe.Owner.Active = false;
        probe.Owner.Active = true;
        probe.Begin(Routine());
        game.Wait(1);
        Assert.Equal(1, probe.Count("resumed"));
    }

    [Fact]
    public void AnObjectThatGoesToTheFrontAsItIsCreatedLeavesNoSiblingAsleep()
    {
        // Moving to the front reorders the siblings while they are being created; a walk by
        // position could then skip one or create it twice.
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject { new Probe { AtCreation = owner => owner.BringToFront() } },
            new SceneObject { new Probe() },
        });
        Assert.All(game.All<Probe>(), probe => Assert.Equal(1, probe.Count("created")));
    }

    [Fact]
    public void AFaultIsReportedOnceAndSparesTheOtherHandlers()
    {
        using var scratch = new Scratch();
        // Made outside the scene so that their logs can be read without a Playthrough, which would
        // rethrow the fault.
        var (faulty, sound) = (new Probe { EachFrame = () => throw new InvalidOperationException("Boom") }, new Probe());
        var game = new GameDefinition { Version = "1", Scenes = [("Only", () => new SceneObject { faulty, sound })] };
        using var stage = new Stage(game, new Settings { DataFolder = scratch.Folder }, new RecordingDevice("English"), seed: 1);
        for (var i = 0; i < 5; i++) stage.Step();
        // The faulty probe throws in all five frames, yet its own late handler and the other
        // probe's frames keep running.
        Assert.Equal((5, 5), (sound.Count("frame"), faulty.Count("late")));
        // Splitting gives one piece more than there are matches, so two pieces mean a single
        // report for five throws.
        Assert.Equal(2, scratch.Errors.Split("Boom").Length);
    }

    [Fact]
    public void AFaultFailsAPlaythrough()
    {
        using var game = Probe.Play(() => new SceneObject { new Probe() });
        game.The<Probe>().EachFrame = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => game.Step());
    }

    [Fact]
    public void VisibilityFollowsTheCamerasPlaceScaleAndTurn()
    {
        using var game = Probe.Play(() => new SceneObject { new SceneObject("Eye") { new Camera() }, Make.Sprite(Samples.Disc, (15, 0)).With(new Probe()) });
        var (eye, probe) = (game.Find("Eye"), game.The<Probe>());
        Assert.Equal(1, probe.Count("shown"));
        // A quarter turn swaps the view's width and height; the sprite 15 units away fits along
        // the one but not the other.
        eye.Rotation = 90;
        game.Step();
        Assert.Equal(1, probe.Count("hidden"));

        (eye.Position, eye.Scale) = ((15, 0), Vec2.Both(0.5f));
        game.Step();
        Assert.Equal(2, probe.Count("shown"));
        // With the eye turned, right on the screen is up in the world, and at half scale 108
        // pixels span one unit.
        Assert.True(eye.Get<Camera>().ScreenToWorld(Screen.Centre + new Vec2(108, 0)).DistanceTo((15, 1)) < 1e-4);
    }

    [Fact]
    public void AnimationBlendsLoopsRaisesEventsAndFollowsItsParameters()
    {
        var events = 0;
        using var game = Probe.Play(() => new SceneObject("Leg").As(out var leg).With(new AnimationMachine
        {
            new AnimationState("Stand") { Blend = 0.5f }.X(leg, (0, 0)).GoTo("Walk", m => m.Number("Pace") == 2),
            new AnimationState("Walk", 1, loops: true).X(leg, (0, 0), (1, 60, Easing.Linear)).At(1, () => events++).GoTo("Hop", m => m.Flag("Hop")),
            new AnimationState("Hop", 0.5f).X(leg, (0, 10)).Then("Stand"),
        }));
        var machine = game.The<AnimationMachine>();
        machine.Set("Pace", 2);
        // 150 steps are 2.5 seconds: Walk passes its end twice, raising two events, and is halfway
        // from 0 to 60. One frame too many or too few would shift X by 1 and fail.
        game.Step(150);
        Assert.Equal(2, events);
        Assert.Equal(30, machine.Owner.X, 0.1);

        // Pace is reset first, or Stand would lead straight back to Walk. Hop takes 30 of the 45
        // steps; the other 15 are half of Stand's blend of 0.5 seconds, so X is midway between 10
        // and 0.
        machine.Set("Pace", 0);
        machine.Set("Hop", true);
        game.Step(45);
        Assert.Equal("Stand", machine.State);
        Assert.Equal(5, machine.Owner.X, 0.1);
    }
}
