namespace Pellumar.Core;

/// <summary>Slides its widget down from under the achievement banner for as long as that shows.</summary>
/// <param name="reach">Pixels from the widget's middle to its top.</param>
public sealed class ClearOfBanner(float reach) : Behaviour
{
    float home;

    protected override void OnCreated() => home = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        var y = Achive_Pop_Up.Achievement_popup_animation_progressing ? MathF.Min(home, AchievementBanner.LowerEdge - reach) : home;
        Owner.LocalPosition = Owner.LocalPosition.EaseTo((Owner.LocalPosition.X, y), 12);
    }
}
