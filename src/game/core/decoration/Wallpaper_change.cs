namespace Pellumar.Core;

/// <summary>Hangs one of six wallpapers, or one time in seven leaves the scene's own.</summary>
public sealed class Wallpaper_change : Behaviour
{
    public required Image This;
    public required Picture A, B, C, D, E, F;

    protected override void OnFirstEnabled() => This.Picture = Chance.Pick([A, B, C, D, E, F, This.Picture]);
}
