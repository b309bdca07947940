namespace Pellumar.Platform;

/// <summary>Widgets that stand in the world, unlit, sorted among the sprites. At the default scale a hundred pixels make a unit.</summary>
public sealed class WorldLayer(string name, Vec2 at = default, int order = 0, float scale = 1 / Picture.PixelsPerUnit, bool active = true)
    : WidgetLayer(name, order, at, default, scale, active)
{
    internal override Vec2 FromScreenToLayer(Vec2 pixel) => (Scene ?? Scenes.Active).Camera.ScreenToWorld(pixel);
}
