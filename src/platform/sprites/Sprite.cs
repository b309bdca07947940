namespace Pellumar.Platform;

/// <summary>A picture in the world, with its pivot on its object.</summary>
public class Sprite : Drawable
{
    Box bounds;
    (int Place, Picture? Picture, bool FlipX) boundsFor = (-1, null, false);

    public Sprite(Picture? picture = null, int order = 0) => (Picture, Order) = (picture, order);

    public Picture? Picture { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Keeps it out of the <see cref="Figure"/> that it stands under: a glow or a bubble that a person carries along.</summary>
    public bool Apart { get; init; }

    /// <summary>Whether any of it is in the camera's view.</summary>
    internal bool IsVisible => IsRunning && Bounds.Overlaps(Scene.Camera.View);

    public override Box Bounds
    {
        get
        {
            if (boundsFor.Place == Owner.PlaceVersion && boundsFor.Picture == Picture && boundsFor.FlipX == FlipX) return bounds;
            bounds = PictureToWorld.Apply(Picture?.Bounds ?? default);
            boundsFor = (Owner.PlaceVersion, Picture, FlipX);
            return bounds;
        }
    }

    internal Affine PictureToWorld => Owner.ToWorld * Affine.Scaling((FlipX ? -1 : 1) / Picture.PixelsPerUnit, 1 / Picture.PixelsPerUnit);

    private protected override void Created()
    {
        base.Created();
        if (Apart || this is Figure || Owner.FindAbove<Figure>() is not { } figure) return;
        IsDrawnByOther = true;
        figure.Join(this);
    }
}
