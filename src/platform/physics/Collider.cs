namespace Pellumar.Platform;

/// <summary>A shape that is solid, or a trigger area that only notices overlaps. It scales, turns and mirrors with its object.</summary>
public abstract class Collider : Component
{
    int placeVersion = -1;
    Vec2 shapeSeen;

    /// <summary>Of its middle, from the object's pivot.</summary>
    public Vec2 Offset { get; init; }
    public bool IsTrigger { get; set; }

    /// <summary>A solid shape that trigger areas pass over.</summary>
    public bool Unnoticed { get; init; }
    public float Friction { get; init; } = 0.4f;
    public float Bounce { get; init; }

    /// <summary>If given, the only layers it meets. Two colliders meet when each allows the layer of the other's object.</summary>
    public string[]? Only { get; init; }

    /// <summary>Layers it never meets.</summary>
    public string[] Except { get; init; } = [];

    /// <summary>The tag of its object.</summary>
    public string Tag => Owner.Tag;

    /// <summary>The upright box around it, in the world.</summary>
    public Box Bounds
    {
        get
        {
            Refresh();
            return Extent;
        }
    }

    internal Body? Body { get; private set; }

    /// <summary>Its convex pieces in the world, as of the last <see cref="Refresh"/>.</summary>
    internal Hull[] Hulls { get; private set; } = [];
    internal Box Extent { get; private set; }

    /// <summary>Changes when the shape is resized.</summary>
    private protected virtual Vec2 ShapeKey => default;

    public bool Contains(Vec2 point)
    {
        Refresh();
        var probe = new Hull([point], 0);
        return Hulls.Any(probe.Overlaps);
    }

    internal bool Meets(Collider other) => Allows(other.Owner.Layer) && other.Allows(Owner.Layer);

    internal bool Overlaps(Collider other)
    {
        foreach (var mine in Hulls)
            foreach (var theirs in other.Hulls)
                if (mine.Overlaps(theirs)) return true;
        return false;
    }

    internal void Refresh()
    {
        if (placeVersion == Owner.PlaceVersion && shapeSeen == ShapeKey) return;
        if (Hulls.Length == 0 || shapeSeen != ShapeKey) Hulls = Pieces();
        var place = Owner.ToWorld * Affine.Shift(Offset);
        for (var i = 0; i < Hulls.Length; i++)
        {
            Hulls[i].Place(place);
            Extent = i == 0 ? Hulls[i].Bounds : Extent.Union(Hulls[i].Bounds);
        }
        (placeVersion, shapeSeen) = (Owner.PlaceVersion, ShapeKey);
    }

    /// <summary>Its convex pieces around its own middle.</summary>
    private protected abstract Hull[] Pieces();

    private protected override void Created()
    {
        Body = Owner.FindAbove<Body>();
        Scene.Physics.Add(this);
    }

    bool Allows(string layer) => (Only is null || Array.IndexOf(Only, layer) >= 0) && Array.IndexOf(Except, layer) < 0;
}
