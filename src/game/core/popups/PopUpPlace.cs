namespace Pellumar.Core;

/// <summary>A pop-up that the scene's <see cref="PopUpLayout"/> moves up or down, away from what it would cover.</summary>
/// <param name="extent">What it covers at full size, in pixels about its own position.</param>
/// <param name="showing">Whether it is on the screen; by default, while its object has any size.</param>
public sealed class PopUpPlace(Box extent, Func<bool>? showing = null) : Behaviour
{
    const float Ease = 12, Seen = 0.01f;

    public Box Extent => extent;

    /// <summary>Where it stands when nothing is in the way.</summary>
    public Vec2 Home { get; private set; }

    /// <summary>Where it is going.</summary>
    public Vec2 Aim { get; set; }

    public bool Showing => showing?.Invoke() ?? Owner.WorldScale.X > Seen;

    /// <summary>What it covers once it has reached its aim.</summary>
    public Box Covers(Vec2 at) => new(extent.Left + at.X, extent.Bottom + at.Y, extent.Right + at.X, extent.Top + at.Y);

    protected override void OnCreated() => Home = Aim = Owner.LocalPosition;

    /// <summary>Takes the aim the layout has found: at once while it is out of sight, so that it opens there, and gently after.</summary>
    internal void Move(bool shown) => Owner.LocalPosition = shown ? Owner.LocalPosition.EaseTo(Aim, Ease) : Aim;
}
