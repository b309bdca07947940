namespace Pellumar.Platform;

/// <summary>Widgets over the whole screen, in front of the world. Anchored positions count from the middle of the screen.</summary>
public sealed class ScreenLayer(string name, int order = 0, bool active = true, bool blurredWithWorld = false)
    : WidgetLayer(name, order, Screen.Centre, Screen.Size, 1, active)
{
    /// <summary>
    /// Painted into the picture of the world while that is blurred, so that the blur falls on this layer too, and any colour with
    /// it. A colour pass alone leaves the layer as it is.
    /// </summary>
    public bool BlurredWithWorld { get; } = blurredWithWorld;

    internal override Vec2 FromScreenToLayer(Vec2 pixel) => pixel;
}
