namespace Pellumar.Core;

/// <summary>Sizes and places a scrolling list, once, by the number of its entries.</summary>
public sealed class Contents_Position_Y_Setting : Behaviour
{
    const float Width = 100, EntryHeight = 150, Left = -475, DropPerEntry = 64.2f;

    public required Widget rect;

    /// <summary>The object whose children are the entries.</summary>
    public required SceneObject This;

    protected override void OnFirstEnabled()
    {
        var entries = This.Children.Count;
        rect.Size = new Vec2(Width, EntryHeight * entries);
        rect.AnchoredPosition = new Vec2(Left, -DropPerEntry * entries);
    }
}
