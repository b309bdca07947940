namespace Pellumar.StoryB;

/// <summary>Turns a wheel's picture by the way it has travelled, so that it rolls true whether the car is pushed or coasts.</summary>
public sealed class RollingWheel(float radius) : Behaviour
{
    protected override void OnLateFrame() => Owner.Rotation = -float.RadiansToDegrees(Owner.X / radius);
}
