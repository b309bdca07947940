namespace Pellumar.Platform;

/// <summary>A graphic that stands in the world.</summary>
public abstract class Drawable : Graphic
{
    /// <summary>Higher is in front. Of two with the same order, the one created later is.</summary>
    public int Order { get; set; }
    public Material Material { get; set; }

    /// <summary>The part of the world it may cover.</summary>
    public abstract Box Bounds { get; }

    /// <summary>
    /// Set while it is still unseen but is to appear before long, as a horizon that is about to dissolve in: its pictures are then
    /// made ready ahead of need, rather than all at once in the frame it shows.
    /// </summary>
    public bool ComesSoon { get; set; }

    /// <summary>
    /// Set while it sweeps in across the view: unseen left of <c>From</c>, whole right of <c>To</c>, and fading in between, both as
    /// shares of the view's width from its left edge. It hides what lies behind it only where it is whole, and there that need
    /// not be drawn.
    /// </summary>
    public (float From, float To)? Sweep { get; set; }

    /// <summary>True when something else draws it: a figure its limbs, a layer its widgets.</summary>
    internal bool IsDrawnByOther { get; private protected set; }

    /// <summary>What fades it together with the other pictures of a thing, if anything does.</summary>
    internal Opacity? Group { get; private set; }

    /// <summary>How opaque it is seen: its own alpha, and that of what fades it with others.</summary>
    public float ShownAlpha => Group is { Enabled: true } group ? group.Alpha * Alpha : Alpha;

    private protected override void Created()
    {
        Group = Owner.FindAbove<Opacity>();
        Scene.Drawables.Add(this);
    }
}
