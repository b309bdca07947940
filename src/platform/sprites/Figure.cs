namespace Pellumar.Platform;

/// <summary>
/// One sprite made of all the sprites below its object: a person and her limbs. Its colour, flip, order, material and outline
/// hold for the whole; the order of a part only places it among the other parts. A picture of its own counts as a part of order 0.
/// </summary>
public sealed class Figure(Picture? picture = null, int order = 0) : Sprite(picture, order)
{
    internal List<Sprite> Parts { get; } = [];

    /// <summary>Takes a part from where its object stands to where it is seen.</summary>
    internal Affine Mirror => FlipX ? Owner.ToWorld * Affine.Scaling(-1, 1) * Owner.ToWorld.Inverse() : Affine.Identity;

    public override Box Bounds
    {
        get
        {
            var (all, mirror) = (base.Bounds, Mirror);
            foreach (var part in Parts)
                if (part.IsRunning && part != this) all = all.Union(mirror.Apply(part.Bounds));
            return all;
        }
    }

    /// <summary>Back to front, keeping the order of equals.</summary>
    internal void SortParts()
    {
        for (var i = 1; i < Parts.Count; i++)
            for (var j = i; j > 0 && OrderOf(Parts[j]) < OrderOf(Parts[j - 1]); j--)
                (Parts[j], Parts[j - 1]) = (Parts[j - 1], Parts[j]);
    }

    internal void Join(Sprite part)
    {
        Parts.RemoveAll(static each => each.IsDestroyed);
        Parts.Add(part);
    }

    private protected override void Attached() => Parts.Add(this);

    int OrderOf(Sprite part) => part == this ? 0 : part.Order;
}
