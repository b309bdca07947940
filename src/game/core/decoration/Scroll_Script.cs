namespace Pellumar.Core;

/// <summary>Moves a decoration against the camera for depth, and lets the player be seen through one that stands in front of her.</summary>
public sealed class Scroll_Script : Behaviour
{
    const float Detect_Range = 4, Min_Alpha = 0.13f;

    public required SceneObject transform_;
    public required Sprite sprite;

    /// <summary>It moves by −50 / Count of the camera's way: −50 stands still on the screen, above 0 is foreground, 0 is off.</summary>
    public float Count;

    int Current_Layer, Player_Layer;

    /// <summary>Where the camera was at the last step.</summary>
    float Moving_X, Moving_Y;

    /// <summary>The camera's object.</summary>
    SceneObject Player = null!;

    float Share => -50 / Count;

    protected override void OnFirstEnabled()
    {
        (Player, Moving_X) = (GameManager_.Camera, GameManager_.Player.X);
        (Current_Layer, Player_Layer) = (sprite.Order, GameManager_.Player_sp.Order);
        if (Count != 0) transform_.X += (Player.X - transform_.X) * Share;
    }

    protected override void OnFrame()
    {
        if (Current_Layer >= Player_Layer)
            sprite.Alpha = sprite.Alpha.StepTo(MathF.Abs(transform_.X - Player.X) <= Detect_Range ? Min_Alpha : 1, Clock.Delta);
        if (Count == 0) return;
        transform_.Position += new Vec2(Player.X - Moving_X, (Player.Y - Moving_Y) / 1.5f) * Share;
        (Moving_X, Moving_Y) = Player.Position;
    }
}
