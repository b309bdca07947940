namespace Pellumar.StoryB;

/// <summary>Lets an animation lower its own "Move" flag when it has played.</summary>
public sealed class Animate_Controller : Behaviour
{
    public required AnimationMachine animator;

    public void End() => animator.Set("Move", false);
}
