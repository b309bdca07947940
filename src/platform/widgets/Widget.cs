namespace Pellumar.Platform;

/// <summary>
/// A scene object with a rectangle, placed against an anchor in its parent's. It is drawn in tree order by the layer above it.
/// </summary>
public class Widget : SceneObject
{
    static readonly Vec2 Middle = new(0.5f, 0.5f);

    readonly Vec2? anchor;
    readonly Vec2 pivot;
    Vec2 size;
    Box? natural;

    /// <param name="at">The anchored position.</param>
    /// <param name="size">Without one it takes the size and pivot of its image's picture.</param>
    /// <param name="anchor">A point of the parent's rectangle, from (0, 0) at bottom left to (1, 1); by default the parent's pivot.</param>
    /// <param name="pivot">The point of its own rectangle that it is placed, turned and scaled by; by default the middle.</param>
    public Widget(string name = "", Vec2 at = default, Vec2 size = default, float scale = 1, float rotation = 0,
        Vec2? anchor = null, Vec2? pivot = null, bool active = true) : base(name, at, scale, rotation, active: active)
    {
        (this.size, this.anchor, this.pivot) = (size, anchor, pivot ?? Middle);
    }

    public Vec2 AnchoredPosition { get => Offset; set => Offset = value; }
    public float AnchoredX { get => Offset.X; set => Offset = Offset with { X = value }; }
    public float AnchoredY { get => Offset.Y; set => Offset = Offset with { Y = value }; }

    public Vec2 Size
    {
        get => Bounds.Size;
        set
        {
            if (size == value) return;
            size = value;
            Moved();
        }
    }

    /// <summary>The rectangle in its own space.</summary>
    public Box Bounds => size == default && natural is { } box ? box : Box.Around(size * (Middle - pivot), size);

    /// <summary>The layer that draws it, if any.</summary>
    public WidgetLayer? WidgetLayer
    {
        get
        {
            SceneObject? above = this;
            while (above is not (null or Platform.WidgetLayer)) above = above.Parent;
            return above as WidgetLayer;
        }
    }

    /// <summary>A scale that only the painter applies, so that a button can dip without disturbing whoever animates it.</summary>
    internal float Dip { get; set; } = 1;

    private protected override Vec2 AnchorPoint => anchor is { } share && Parent is Widget parent ? parent.Bounds.At(share) : default;

    /// <summary>Where a point of the screen lies in its own space.</summary>
    public Vec2 FromScreen(Vec2 pixel) => ToLocal(WidgetLayer?.FromScreenToLayer(pixel) ?? pixel);

    /// <summary>Where a point of its own space is seen on the screen.</summary>
    public Vec2 ToScreen(Vec2 local) =>
        WidgetLayer is WorldLayer ? (Scene ?? Scenes.Active).Camera.WorldToScreen(ToWorld.Apply(local)) : ToWorld.Apply(local);

    internal void TakeNaturalBounds(Box? bounds)
    {
        if (natural == bounds) return;
        natural = bounds;
        Moved();
    }
}
