namespace Pellumar.Platform;

/// <summary>The top of a tree of widgets. Layers do not nest.</summary>
public abstract class WidgetLayer : Widget
{
    private protected WidgetLayer(string name, int order, Vec2 at, Vec2 size, float scale, bool active)
        : base(name, at, size, scale, active: active) => Order = order;

    /// <summary>Higher is in front.</summary>
    public int Order { get; set; }

    internal abstract Vec2 FromScreenToLayer(Vec2 pixel);
}
