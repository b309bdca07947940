namespace Pellumar.Platform;

/// <summary>
/// Lets physics move its object. Its shape is the solid colliders on the object and on children without a body of their own.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = -9.81f;
    const float SpinDamping = 0.05f;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static) (Velocity, Spin) = (default, 0);
        }
    }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed lost in a second.</summary>
    public float Damping { get; set; }

    /// <summary>Physics never turns it; code still may.</summary>
    public bool Upright { get; init; }
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    internal Vec2 Force { get; set; }

    /// <summary>Its counterpart in the solver, which it has once it has a solid collider.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>A force for the length of the next step. Forces add up until then.</summary>
    public void Push(Vec2 force) => Force += force;

    /// <summary>An impulse: changes the velocity at once.</summary>
    public void Kick(Vec2 impulse)
    {
        if (Kind == BodyKind.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Takes one step's worth of force, gravity and damping into the velocity.</summary>
    internal void Accelerate()
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity = (Velocity + (Force / Mass + new Vec2(0, Gravity * GravityScale)) * Clock.Delta) / (1 + Damping * Clock.Delta);
            Spin = Upright ? 0 : Spin / (1 + SpinDamping * Clock.Delta);
        }
        Force = default;
    }

    /// <summary>The step of a body that can hit nothing. The solver would cap its speed, and some of these fly in pixels.</summary>
    internal void Coast()
    {
        if (Kind == BodyKind.Static) return;
        if (Velocity != default) Owner.Position += Velocity * Clock.Delta;
        Owner.LocalRotation += Spin * Clock.Delta;
    }

    private protected override void Created() => Scene.Physics.Add(this);
}
