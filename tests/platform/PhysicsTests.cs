/*
 * Runs small scenes through the physics and checks where things end up. A test builds its scene
 * with Probe.Play, moves time on with Step, Wait or Until, and then reads positions, speeds or the
 * probe's log. Forces and placements that must recur are hung on the probe's EachFrame or handed
 * to Until.
 */
namespace Pellumar.Tests.Layer;

public class PhysicsTests
{
    /// <summary>
    /// Factories, so that a theory case gets a collider of its own; the cases name them by key
    /// because attribute arguments must be constants.
    /// </summary>
    static readonly Dictionary<string, Func<Collider>> Shapes = new()
    {
        ["box"] = () => new BoxCollider((2, 2)),
        ["circle"] = () => new CircleCollider(1),
        ["capsule"] = () => new CapsuleCollider((1, 4)),
        ["notched"] = () => new PolygonCollider((-2, -1), (2, -1), (2, 2), (0, 0), (-2, 2)),
        ["choosy"] = () => new BoxCollider((2, 2)) { Only = ["Other"] },
    };

    /// <summary>
    /// The marker's radius of 0.1 decides the near cases. At (1.05, 1.05) the box's corner is 0.07
    /// away and touches; at (1.09, 1.09) it is 0.13 away. The capsule's end is a circle of radius
    /// 0.5 about (0, 1.5), which (0.5, 2) misses at a distance of 0.71. The point (0, 1) lies in
    /// the open notch.
    /// </summary>
    [Theory]
    [InlineData("box", 0, 0, true)]
    [InlineData("box", 1.05, 1.05, true)]
    [InlineData("box", 1.09, 1.09, false)]
    [InlineData("circle", 0.7, 0.7, true)]
    [InlineData("circle", 0.9, 0.9, false)]
    [InlineData("capsule", 0, 2, true)]
    [InlineData("capsule", 0.5, 2, false)]
    [InlineData("notched", 1.5, 1, true)]
    [InlineData("notched", 0, 1, false)]
    [InlineData("choosy", 0, 0, false)]
    public void ATriggerAreaNoticesAShapeThoughNeitherHasABody(string shape, double x, double y, bool overlaps)
    {
        // The probe is disabled to keep step and frame entries out of the log, so the whole list
        // can be compared.
        using var game = Probe.Play(() => new SceneObject
        {
            new SceneObject { Shapes[shape](), new Probe { Enabled = false } },
            new SceneObject("Marker", at: (x, y)) { new CircleCollider(0.1f) { IsTrigger = true } },
        });
        game.Step(2);
        game.Find("Marker").X = 50;
        game.Step();
        Assert.Equal(overlaps ? ["created", "entered", "staying", "staying", "staying", "left"] : ["created"], game.The<Probe>().Log);
    }

    [Fact]
    public void AWalkerCruisesClimbsARampAndFallsWhenItsFloorIsSwitchedOff()
    {
        using var game = Probe.Play(() => new SceneObject
        {
            Make.Block(-5, -1, 50, 0),
            new SceneObject("Ramp") { new PolygonCollider((10, 0), (40, 0), (40, 2.8), (16, 2.8)) },
            new SceneObject(at: (0, 0.8)) { new Body { Mass = 0.6f, Upright = true }, new CapsuleCollider((0.6, 1.5)) { Friction = 0.6f }, new Probe() },
        });
        var (body, probe) = (game.The<Body>(), game.The<Probe>());
        // Pushing stops above 2.43, so the speed hovers there instead of growing.
        probe.EachFrame = () => body.Push((body.Velocity.X <= 2.43f ? 595 * Clock.Delta : 0, 0));
        game.Wait(3);
        Assert.InRange(body.Velocity.X, 2.2, 2.7);
        Assert.Equal(1, probe.Count("collided"));
        // The slope ends at x = 16, so at 18 the capsule stands on the flat top: 2.8 plus its half
        // height of 0.75 gives 3.55.
        game.Until("the top of the ramp", () => body.Owner.X > 18);
        Assert.Equal(3.55, body.Owner.Y, 0.1);

        game.Find("Ramp").Get<Collider>().Enabled = false;
        game.Wait(2);
        Assert.Equal(0.75, body.Owner.Y, 0.05);
    }

    [Fact]
    public void ACarRollsOnItsWheelsAndTakesThemAlongWhenPlaced()
    {
        static SceneObject Wheel(Body chassis, float x) =>
            new("Wheel", at: (x, 0.4)) { new Body { Damping = 1 }, new CircleCollider(0.4f) { Friction = 0 }, new WheelJoint(chassis) };
        // The car must precede the wheels, because its element declares the chassis that their
        // joints take.
        using var game = Probe.Play(() => new SceneObject
        {
            Make.Block(-50, -1, 200, 0),
            new SceneObject("Car", at: (0, 1)) { new Body { Damping = 1 }.As(out var chassis), new BoxCollider((3, 1)) },
            Wheel(chassis, -1),
            Wheel(chassis, 1),
        });
        var (car, wheels) = (game.Find("Car"), game.Named("Wheel").ToList());
        void drive() => wheels.ForEach(wheel => wheel.Get<Body>().Push((850 * Clock.Delta, 0)));
        game.Until("speed", () => car.Get<Body>().Velocity.X > 5, 1, drive);
        game.Until("a halt", () => car.Get<Body>().Velocity.X < 0.01, 10);
        // Only the car is placed; the wheel that started at -1 must turn up at 99 through its
        // joint.
        car.X = 100;
        game.Wait(1);
        Assert.True(car.Position.DistanceTo((100, 1)) < 0.1f, $"{car.Position}");
        Assert.Equal(99, wheels[0].X, 0.1);
    }

    [Fact]
    public void ABodyPlacedEveryFramePushesLooseThingsAndIsStoppedByAWall()
    {
        using var game = Probe.Play(() => new SceneObject
        {
            Make.Block(-5, -1, 3, 0),
            Make.Block(8, -5, 10, 5),
            new SceneObject("Vase", at: (2.6, 0.3)) { new Body(), new BoxCollider((0.4, 0.6)) },
            new SceneObject("Flyer", at: (0, 0.55)) { new Body { GravityScale = 0, Upright = true }, new CircleCollider(0.5f), new Probe() },
        });
        var flyer = game.Find("Flyer");
        // Four seconds of 0.1 a frame would reach x = 24, so only the wall at 8, less the radius
        // of 0.5, explains a stop near 7.5.
        flyer.Get<Probe>().EachFrame = () => flyer.X += 0.1f;
        game.Wait(4);
        Assert.InRange(flyer.X, 7.3, 7.8);
        Assert.True(game.Find("Vase").Y < -5);
    }

    [Fact]
    public void ABodyWithoutAColliderHasNoSpeedLimit()
    {
        using var game = Probe.Play(() => new SceneObject { new Body { GravityScale = 0 } });
        var body = game.The<Body>();
        body.Kick((600, 0));
        body.GravityScale = 100;
        game.Wait(1);
        // 600 units in one second is 10 a step, and gravity of 9.81 times 100 gives -981.
        Assert.Equal(600, body.Owner.X, 0.1);
        Assert.Equal(-981, body.Velocity.Y, 0.1);
    }
}
