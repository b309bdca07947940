namespace Pellumar.Platform;

/// <summary>Widgets over the whole screen, in front of the world. Anchored positions count from the middle of the screen.</summary>
public sealed class ScreenLayer(string name, int order = 0, bool active = true)
    : WidgetLayer(name, order, Screen.Centre, Screen.Size, 1, active)
{
    internal override Vec2 FromScreenToLayer(Vec2 pixel) => pixel;
}
