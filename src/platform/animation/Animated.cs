namespace Pellumar.Platform;

/// <summary>A component that moves on by itself in the animation step of each frame.</summary>
public abstract class Animated : Component
{
    internal abstract void Advance();

    private protected override void Created() => Scene.Animations.Add(this);
}
