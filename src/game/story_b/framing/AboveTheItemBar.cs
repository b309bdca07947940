namespace Pellumar.StoryB;

/// <summary>
/// Draws the world higher on the screen, by as much as it takes to keep her feet, or her car's wheels, clear above the item
/// bar, and outdoors the road as well, where the pickups lie and the car is parked. The camera follows her as it always does;
/// only where its position is drawn moves, and gently.
/// </summary>
public sealed class AboveTheItemBar : Behaviour
{
    /// <summary>Pixels kept between her feet and the top of the bar, and the most the world is ever lifted.</summary>
    const float Margin = 28, MostLift = 120, Ease = 8;

    public required Camera Lens;
    public required SceneObject Bar;

    float lift;

    protected override void OnLateFrame()
    {
        var wanted = Bar.IsActiveInScene && GameManager_.Player.IsAlive() ? LiftFor(LowestPoint()) : 0;
        lift = lift.EaseTo(wanted, Ease);
        Lens.Centre = Screen.Centre + new Vec2(0, lift);
    }

    /// <summary>The lift that puts a point of the world where it clears the bar.</summary>
    float LiftFor(Vec2 point)
    {
        var unlifted = Lens.WorldToScreen(point).Y - (Lens.Centre.Y - Screen.Centre.Y);
        return Math.Clamp(Screen.Centre.Y + Hud.ItemBarArea.Top + Margin - unlifted, 0, MostLift);
    }

    /// <summary>Her feet, or the bottom of the car she drives; outdoors, the road if that is lower.</summary>
    static Vec2 LowestPoint()
    {
        var mover = GameManager_.Car ? GameManager_.Car_ : GameManager_.Player;
        var bottom = mover.Tree().SelectMany(each => each.Components.OfType<Sprite>()).Where(sprite => sprite.IsRunning).Min(sprite => sprite.Bounds.Bottom);
        var indoors = GameManager_.Home || GameManager_.Home2 || GameManager_.Home3 || GameManager_.Top_Floor;
        return (mover.X, indoors ? bottom : MathF.Min(bottom, Countryside.Street));
    }
}
