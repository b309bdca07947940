namespace Pellumar.Core;

/// <summary>Grows the review window in, and shrinks it away for good once it has been answered.</summary>
public sealed class Window_animation : Behaviour
{
    public const float OpenScale = 0.85f;

    public required string Type;

    protected override void OnFirstEnabled() => Owner.Scale = Vec2.Zero;

    protected override void OnFrame()
    {
        if (Type != "Review") return;
        var closing = GameManager_.Review_Window_Close == "true";
        Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(closing ? 0 : OpenScale), 15);
        if (closing && Owner.Scale.X < 0.01f) Owner.Destroy();
    }
}
