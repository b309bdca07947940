/*
 * Searches the layers for the frontmost one with a hit, walking its widget tree in the layer's own
 * coordinates. A layer behind the best hit so far is skipped without a search.
 */
namespace Pellumar.Platform;

/// <summary>Finds what the pointer would land on.</summary>
public static class HitTest
{
    /// <summary>The frontmost widget that takes hits at a point of the screen.</summary>
    public static Widget? At(Scene scene, Vec2 pixel)
    {
        Widget? best = null;
        WidgetLayer? bestLayer = null;
        foreach (var layer in scene.Layers)
        {
            if (!layer.IsActiveInScene || (bestLayer is not null && IsBehind(layer, bestLayer))) continue;
            if (Within(layer, layer.FromScreenToLayer(pixel)) is { } hit) (best, bestLayer) = (hit, layer);
        }
        return best;
    }

    /// <summary>
    /// Order decides between layers of one kind; otherwise the WorldLayer is behind, whatever the
    /// orders.
    /// </summary>
    static bool IsBehind(WidgetLayer layer, WidgetLayer other) =>
        layer is ScreenLayer == other is ScreenLayer ? layer.Order < other.Order : layer is WorldLayer;

    static Widget? Within(SceneObject node, Vec2 point)
    {
        if (!node.Active || node.ToWorld.IsFlat) return null;
        if (node is Widget clipper && node.Find<Clipping>() is { Enabled: true } && !Covers(clipper, point)) return null;
        // Children come before their parent and the last child first, so the first hit found is
        // the frontmost.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Within(node.Children[i], point) is { } hit) return hit;
        return node is Widget widget && TakesHits(widget) && Covers(widget, point) ? widget : null;
    }

    static bool Covers(Widget widget, Vec2 point) => widget.Bounds.Contains(widget.ToLocal(point));

    /// <summary>
    /// An Image settles the matter alone: when it refuses, a PointerTarget beside it is not asked.
    /// </summary>
    static bool TakesHits(Widget widget) =>
        widget.Find<Image>() is { } image ? image.Enabled && image.TakesHits : widget.Find<PointerTarget>() is { Enabled: true };
}
