namespace Pellumar.Platform;

/// <summary>A picture repeated side by side: a road, a range of hills. Add a <see cref="Parallax"/> to set it in the distance.</summary>
public sealed class Backdrop(Picture picture, int order = 0) : Sprite(picture, order)
{
    const float Endless = 10_000;

    /// <summary>Where it begins and is cut off, in the object's own units. Without them it has no ends.</summary>
    public float From { get; init; } = -Endless;
    public float To { get; init; } = Endless;

    public override Box Bounds => PictureToWorld.Apply(Strip);

    /// <summary>All of it, in the picture's pixels.</summary>
    internal Box Strip => (Picture?.Bounds ?? default) with { Left = From * Picture.PixelsPerUnit, Right = To * Picture.PixelsPerUnit };
}
