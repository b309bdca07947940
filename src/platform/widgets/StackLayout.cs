namespace Pellumar.Platform;

/// <summary>Lines the active children up in sibling order: the first at <paramref name="start"/>, each next one a step on.</summary>
public sealed class StackLayout(Vec2 step, Vec2 start = default) : Behaviour
{
    protected override void OnCreated() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var place = start;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not Widget { Active: true } child) continue;
            child.AnchoredPosition = place;
            place += step;
        }
    }
}
