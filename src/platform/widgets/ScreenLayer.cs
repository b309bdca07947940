namespace Pellumar.Platform;

/// <summary>Widgets over the whole screen, in front of the world. Anchored positions count from the middle of the screen.</summary>
public sealed class ScreenLayer(string name, int order = 0, bool active = true, bool withWorld = false)
    : WidgetLayer(name, order, Screen.Centre, Screen.Size, 1, active)
{
    /// <summary>Painted into the picture of the world, so that its blur and colour fall on this layer too.</summary>
    public bool WithWorld { get; } = withWorld;

    internal override Vec2 FromScreenToLayer(Vec2 pixel) => pixel;
}
