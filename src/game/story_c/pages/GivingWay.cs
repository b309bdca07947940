namespace Pellumar.StoryC;

/// <summary>Fades the place name out while a message lies over the top of the screen, so that the two are never read through each other.</summary>
public sealed class GivingWay(Opacity opacity) : Behaviour
{
    const float Rate = 12;

    protected override void OnFrame() => opacity.Alpha = opacity.Alpha.EaseTo(Achi_Ui.Appear_Ok ? 1 : 0, Rate);
}
