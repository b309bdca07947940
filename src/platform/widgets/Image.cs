namespace Pellumar.Platform;

/// <summary>Fills its widget with a picture, or with a plain colour. A picture with a <c>data-slice</c> stretches as a panel.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    Picture? picture = picture;
    bool? takesHits;

    public Picture? Picture
    {
        get => picture;
        set
        {
            picture = value;
            if (IsAttached) Attached();
        }
    }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepShape { get; set; }
    /// <summary>Shows only the picture's shape, in the image's colour.</summary>
    public bool Silhouette { get; init; }

    public FillMode FillMode { get; set; }

    /// <summary>The share of it that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>
    /// Whether it stops the pointer, however transparent it is. By default, only if its object has an enabled pointer target.
    /// </summary>
    public bool TakesHits { get => takesHits ?? Owner.Find<PointerTarget>() is { Enabled: true }; set => takesHits = value; }

    private protected override void Attached() => Widget.TakeNaturalBounds(picture?.Bounds);
}
