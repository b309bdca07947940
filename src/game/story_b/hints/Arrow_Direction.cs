/*
 * Grows the arrow and turns it towards Aim while the shared Switch is on, and shrinks it away once
 * she arrives, which turns Switch off.
 */
namespace Pellumar.StoryB;

/// <summary>The guide arrow, which points the way to the roof after an artifact has been found.</summary>
public sealed class Arrow_Direction : Behaviour
{
    public const float ShownScale = 0.0692352f;
    const float ArrivedWithin = 2, TurnsBeyond = 1;

    public static bool Switch;

    public required SceneObject Aim;

    bool Reward_Detection;

    protected override void OnFirstEnabled() => Owner.Scale = Vec2.Zero;

    protected override void OnFrame()
    {
        var (dx, dy) = (MathF.Abs(GameManager_.Player.X - Aim.X), MathF.Abs(GameManager_.Player.Y - Aim.Y));
        if (dx < ArrivedWithin && dy < ArrivedWithin)
        {
            // Queued once for each arrow, on her first arrival, whether or not Switch was on.
            if (!Reward_Detection) Requests.QueueRewardLine(Language_Set.Player1_Three_Day_Clear);
            (Switch, Reward_Detection) = (false, true);
        }
        if (!Switch) Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, 5);
        else if (dx >= TurnsBeyond && dy >= TurnsBeyond)
        {
            // Skipped when she is nearly level with Aim on either axis: at dx 0.5 and dy 8 the
            // arrow keeps its last angle and size.
            Owner.Rotation = (Aim.Position - Owner.Position).Degrees;
            Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(ShownScale), 2.5f);
        }
    }
}
