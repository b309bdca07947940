namespace Pellumar.StoryB;

/// <summary>Grows its object while a condition holds, and shrinks it away otherwise.</summary>
public sealed class ShownWhile(Func<bool> wanted) : Behaviour
{
    Vec2 full;

    protected override void OnCreated() => (full, Owner.Scale) = (Owner.Scale, Vec2.Zero);

    protected override void OnFrame() => Owner.Scale = Owner.Scale.EaseTo(wanted() ? full : Vec2.Zero, 10);
}
