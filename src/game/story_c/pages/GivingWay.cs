namespace Pellumar.StoryC;

/// <summary>
/// Fades a control out while something lies over it: the place name under a message at the top of the screen, so that the two are
/// never read through each other, and the arrows under a thing's pop-up, which they would only close.
/// </summary>
public sealed class GivingWay(Opacity opacity, Func<bool> covered) : Behaviour
{
    const float Rate = 12;

    protected override void OnFrame() => opacity.Alpha = opacity.Alpha.EaseTo(covered() ? 0 : 1, Rate);
}
