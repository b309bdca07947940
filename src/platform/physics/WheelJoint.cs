namespace Pellumar.Platform;

/// <summary>Hangs the body of its object on a chassis, where it stands at the start: free to spin, sprung up and down.</summary>
public sealed class WheelJoint(Body chassis) : Component
{
    public Body Chassis { get; } = chassis;

    /// <summary>Of the spring, in swings a second.</summary>
    internal const float Frequency = 6;
    internal const float DampingRatio = 0.7f;

    private protected override void Created() => Scene.Physics.Add(this);
}
