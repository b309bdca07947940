namespace Pellumar.StoryA;

/// <summary>Scrolls a strip of backdrop to the left, for ever.</summary>
public sealed class School_Back : Behaviour
{
    const float Speed = 30, LeftEnd = -180;

    /// <summary>The local x it starts over from.</summary>
    public float Aim_X;

    float Y;

    protected override void OnFirstEnabled() => Y = Owner.LocalY;

    protected override void OnFrame()
    {
        Owner.LocalX -= Speed * Clock.Delta;
        if (Owner.LocalX < LeftEnd) Owner.LocalPosition = new Vec2(Aim_X, Y);
    }
}
