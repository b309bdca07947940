/*
 * Runs one scene's physics step: destroyed objects leave, newcomers enter, running bodies take up
 * their forces, and the solver handles those with a solid while the rest coast. Colliders and
 * joints wait in queues after Add, and their solver counterparts are made in the next Step.
 * Contacts are gathered while the solver runs and told to the behaviours at the end, after the
 * trigger areas have had their turn.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pellumar.Platform;

/// <summary>The physics of one scene. The solver only resolves solid contacts and joints; forces and trigger areas are ours.</summary>
sealed class PhysicsWorld
{
    /// <summary>
    /// Gravity is zero here because Body.Accelerate adds it, scaled for each body; setting it here
    /// too would count it twice.
    /// </summary>
    readonly Solver.World world = new(default(nkast.Aether.Physics2D.Common.Vector2));
    readonly TriggerAreas triggers = new();
    readonly List<Body> bodies = [];
    readonly List<Solid> solids = [];
    readonly List<Collider> notYetSolid = [];
    readonly List<WheelJoint> notYetJoined = [];
    readonly List<(Solid Chassis, Solid Wheel)> joined = [];
    readonly List<(Collider, Collider)> collisions = [];
    Solver.SolverIterations iterations = new()
    {
        VelocityIterations = 8, PositionIterations = 8, TOIVelocityIterations = 8, TOIPositionIterations = 20,
    };

    public PhysicsWorld()
    {
        // Each fixture's Tag must hold its Collider, or the casts here and in BeginContact fail.
        world.ContactManager.ContactFilter = (a, b) => ((Collider)a.Tag).Meets((Collider)b.Tag);
        world.ContactManager.BeginContact = contact =>
        {
            var pair = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            // This callback runs in the middle of world.Step, so the pair is only noted, and game
            // code hears of it later.
            if (!collisions.Contains(pair)) collisions.Add(pair);
            return true;
        };
    }

    public void Add(Body body) => bodies.Add(body);
    public void Add(WheelJoint joint) => notYetJoined.Add(joint);

    public void Add(Collider collider)
    {
        if (!collider.Unnoticed) triggers.Add(collider);
        notYetSolid.Add(collider);
    }

    public void Step()
    {
        DropDestroyed();
        AdmitNewcomers();
        CarryJointedBodies();
        foreach (var body in bodies)
            if (body.IsRunning) body.Accelerate();

        foreach (var solid in solids) solid.BeforeStep();
        if (solids.Count > 0) world.Step(Clock.Delta, ref iterations);
        foreach (var solid in solids) solid.AfterStep();
        foreach (var body in bodies)
            if (body is { IsRunning: true, Solid: null }) body.Coast();

        triggers.Notice();
        foreach (var (a, b) in collisions) TellBoth(a, b, Handler.OnCollided);
        collisions.Clear();
    }

    /// <summary>Tells the behaviours on each collider's object, and on its body's, about the other.</summary>
    public static void TellBoth(Collider a, Collider b, Handler handler)
    {
        Tell(a, b, handler);
        Tell(b, a, handler);
    }

    static void Tell(Collider own, Collider other, Handler handler)
    {
        Tell(own.Owner, other, handler);
        if (own.Body is { } body && body.Owner != own.Owner) Tell(body.Owner, other, handler);
    }

    static void Tell(SceneObject listener, Collider other, Handler handler)
    {
        // Count and activity are read again on each turn, so a handler that switches the object
        // off silences the behaviours after it.
        for (var i = 0; i < listener.Components.Count && listener.IsActiveInScene; i++)
            (listener.Components[i] as Behaviour)?.Call(handler, other);
    }

    void DropDestroyed()
    {
        // Twins must leave the solver first, while the list still holds the solids that lead to
        // them.
        foreach (var solid in solids)
            if (solid.Owner.IsDestroyed) world.Remove(solid.Twin);
        solids.RemoveAll(static solid => solid.Owner.IsDestroyed);
        bodies.RemoveAll(static body => body.IsDestroyed);
        joined.RemoveAll(static pair => pair.Chassis.Owner.IsDestroyed || pair.Wheel.Owner.IsDestroyed);
    }

    void AdmitNewcomers()
    {
        foreach (var collider in notYetSolid)
        {
            if (collider.IsTrigger || collider.IsDestroyed) continue;
            (collider.Body is { } body ? SolidOf(body) : NewSolid(collider.Owner, null)).Add(collider);
        }
        // Live triggers stay queued, because IsTrigger can be turned off later; the next step then
        // makes them solid.
        notYetSolid.RemoveAll(static collider => !collider.IsTrigger || collider.IsDestroyed);

        foreach (var joint in notYetJoined)
        {
            // SolidOf makes a solid for a body that has none yet, so a joint does not depend on
            // either body having a solid collider.
            var (chassis, wheel) = (SolidOf(joint.Chassis), SolidOf(joint.Owner.Get<Body>()));
            world.Add(new Solver.Joints.WheelJoint(chassis.Twin, wheel.Twin, wheel.Twin.Position, new(0, 1), useWorldCoordinates: true)
            {
                Frequency = WheelJoint.Frequency,
                DampingRatio = WheelJoint.DampingRatio,
            });
            joined.Add((chassis, wheel));
        }
        notYetJoined.Clear();
    }

    Solid SolidOf(Body body) => body.Solid ??= NewSolid(body.Owner, body);

    Solid NewSolid(SceneObject owner, Body? body)
    {
        solids.Add(new Solid(world, owner, body));
        return solids[^1];
    }

    void CarryJointedBodies()
    {
        // A wheel with no displacement takes on its chassis's, say (5, 0). One that has its own is
        // left alone, or it would be shifted twice.
        foreach (var (chassis, wheel) in joined)
            if (chassis.Displacement != default && wheel.Displacement == default) wheel.Owner.Position += chassis.Displacement;
    }
}
