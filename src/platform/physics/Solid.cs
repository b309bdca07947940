/*
 * Couples a scene object to Twin, a body in the Aether solver, by copying values in before a step
 * and results back after it. BeforeStep carries over activity, place, kind, shapes, mass and
 * velocity in that order, because shapes are measured from the place just seen and mass from the
 * fixtures just built. AfterStep returns place and velocity unless the twin is disabled or static.
 * The seen place, which the nested Shape also reads, tells movement made by code from movement
 * made by the solver.
 */
using nkast.Aether.Physics2D.Common;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Pellumar.Platform;

/// <summary>Keeps one body of the solver in step with a scene object and its solid colliders.</summary>
sealed class Solid
{
    readonly List<Shape> shapes = [];
    Vec2 seenPosition;
    float seenRotation;

    public Solid(Solver.World world, SceneObject owner, Body? body)
    {
        (Owner, Body, seenPosition, seenRotation) = (owner, body, owner.Position, owner.Rotation);
        Twin = world.CreateBody(ToSolver(seenPosition), float.DegreesToRadians(seenRotation));
        Twin.SleepingAllowed = false;
        Twin.FixedRotation = body?.Upright ?? false;
    }

    public SceneObject Owner { get; }
    public Body? Body { get; }
    public Solver.Body Twin { get; }

    /// <summary>How far code has moved the object since the last step.</summary>
    public Vec2 Displacement => Owner.Position - seenPosition;

    public void Add(Collider collider) => shapes.Add(new Shape(collider));

    public void BeforeStep()
    {
        if (Twin.Enabled != Owner.IsActiveInScene) Twin.Enabled = Owner.IsActiveInScene;
        if (!Twin.Enabled) return;
        // AfterStep records the solver's own result as seen, so only a move from elsewhere gets in
        // here. A twin that was disabled for a while keeps its old seen place and catches up in
        // one go.
        if (Displacement != default || Owner.Rotation != seenRotation)
        {
            (seenPosition, seenRotation) = (Owner.Position, Owner.Rotation);
            Twin.SetTransform(ToSolver(seenPosition), float.DegreesToRadians(seenRotation));
        }

        // Without a running Body the twin is static, so the static return further down also
        // guarantees that Body is not null after it.
        var kind = Body is not { IsRunning: true } ? Solver.BodyType.Static : Body.Kind switch
        {
            BodyKind.Dynamic => Solver.BodyType.Dynamic,
            BodyKind.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        var changed = Twin.BodyType != kind;
        if (changed) Twin.BodyType = kind;
        // The operator does not short-circuit, so each shape is fitted even after an earlier one
        // has changed.
        foreach (var shape in shapes) changed |= shape.Fit(this);
        if (kind == Solver.BodyType.Static) return;
        if (changed && kind == Solver.BodyType.Dynamic) Weigh(Body!.Mass);
        Twin.LinearVelocity = ToSolver(Body!.Velocity);
        Twin.AngularVelocity = float.DegreesToRadians(Body.Spin);
    }

    public void AfterStep()
    {
        if (!Twin.Enabled || Twin.BodyType == Solver.BodyType.Static) return;
        // The seen place is then read back from Owner, not from the twin: the setter goes through
        // the parent's transform and may round, which the next step would otherwise take for a
        // move.
        Owner.Position = new Vec2(Twin.Position.X, Twin.Position.Y);
        if (!Body!.Upright) Owner.Rotation = float.RadiansToDegrees(Twin.Rotation);
        Body.Velocity = new Vec2(Twin.LinearVelocity.X, Twin.LinearVelocity.Y);
        Body.Spin = float.RadiansToDegrees(Twin.AngularVelocity);
        (seenPosition, seenRotation) = (Owner.Position, Owner.Rotation);
    }

    static Vector2 ToSolver(Vec2 value) => new(value.X, value.Y);

    /// <summary>Spreads the mass evenly over the shapes.</summary>
    void Weigh(float mass)
    {
        // At density 1 the solver's mass equals the summed area of the fixtures. Boxes of area 1
        // and 3 with a mass of 10 then get density 10 / 4 = 2.5 and weigh 2.5 and 7.5.
        foreach (var fixture in Twin.FixtureList) fixture.Shape.Density = 1;
        Twin.ResetMassData();
        var area = Twin.Mass;
        foreach (var fixture in Twin.FixtureList) fixture.Shape.Density = mass / area;
        Twin.ResetMassData();
        // Without fixtures there is no density to carry the mass, so it is set directly.
        if (Twin.FixtureList.Count == 0) Twin.Mass = mass;
    }

    /// <summary>The solver's fixtures for one collider. They are made anew when it is switched, resized or changes layer.</summary>
    sealed class Shape(Collider collider)
    {
        /// <summary>In world units: less than this is neither a change of shape nor a shape.</summary>
        const float Tolerance = 0.01f;

        readonly List<Solver.Fixture> fixtures = [];
        (bool Solid, string Layer) fitted = (false, "");
        (Vec2 First, Vec2 Last, float Radius) landmarks;

        public bool Fit(Solid solid)
        {
            var wanted = (Solid: collider is { IsRunning: true, IsTrigger: false }, collider.Owner.Layer);
            if (!wanted.Solid && !fitted.Solid) return false;

            collider.Refresh();
            var turn = Affine.Of(default, -solid.seenRotation, Vec2.One);
            // Undoes the object's place and rotation but not its scale, so moving or turning it is
            // no change of shape while scaling it is.
            Vec2 Local(Vec2 point) => turn.Turn(point - solid.seenPosition);
            var now = (First: Local(collider.Hulls[0].Corners[0]), Last: Local(collider.Hulls[^1].Corners[^1]), collider.Hulls[0].Radius);
            var drift = now.First.DistanceTo(landmarks.First) + now.Last.DistanceTo(landmarks.Last)
                + MathF.Abs(now.Radius - landmarks.Radius);
            // The landmarks are replaced only on a rebuild, so slow growth adds up until it
            // counts: 0.006 at each of the two corners makes 0.012, above the tolerance.
            if (wanted == fitted && drift < Tolerance) return false;

            (fitted, landmarks) = (wanted, now);
            Rebuild(solid.Twin, turn, solid.seenPosition);
            return true;
        }

        void Rebuild(Solver.Body twin, Affine turn, Vec2 origin)
        {
            foreach (var fixture in fixtures) twin.Remove(fixture);
            fixtures.Clear();
            if (!fitted.Solid) return;
            foreach (var hull in collider.Hulls) Build(twin, [.. hull.Corners.Select(corner => turn.Turn(corner - origin))], hull.Radius);
            foreach (var fixture in fixtures)
                (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounce);
        }

        void Build(Solver.Body twin, Vec2[] corners, float radius)
        {
            if (radius > Tolerance)
                foreach (var corner in corners) fixtures.Add(twin.CreateCircle(radius, 1, ToSolver(corner)));
            // Two corners with a radius make a capsule. From (0, 0) to (2, 0) with radius 0.5,
            // side is (0, 0.475), giving a box 2 long and 0.95 high between the two circles.
            if (corners is [var from, var to])
            {
                // A hair narrower than the round ends, so that its corners catch on nothing.
                var along = (to - from).Unit;
                var side = new Vec2(-along.Y, along.X) * radius * 0.95f;
                corners = [from - side, to - side, to + side, from + side];
            }
            var outline = new Vertices(corners.Select(ToSolver));
            // A single corner stops here with just its circle, and so does a segment without a
            // radius, whose box has no area.
            if (outline.Count < 3 || outline.GetArea() < Tolerance * Tolerance) return;
            outline.ForceCounterClockWise();
            fixtures.Add(twin.CreatePolygon(outline, 1));
        }
    }
}
