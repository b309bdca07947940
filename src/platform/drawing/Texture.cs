using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// A picture, or a region of it, as pixels at one scale. It exists from the moment it is asked for; its image comes later.
/// </summary>
sealed class Texture(Picture picture, int outline, Box region, float scale) : IDisposable
{
    int claimed;

    public Picture Picture => picture;

    /// <summary>The width of the rim, for a silhouette; 0 for the picture itself.</summary>
    public int Outline => outline;

    /// <summary>In the picture's pixels.</summary>
    public Box Region => region;

    /// <summary>Texture pixels to one of the picture's.</summary>
    public float Scale => scale;
    public int Width { get; } = Math.Max(1, (int)MathF.Ceiling(region.Width * scale - 0.01f));
    public int Height { get; } = Math.Max(1, (int)MathF.Ceiling(region.Height * scale - 0.01f));
    public long Bytes => 4L * Width * Height;

    /// <summary>The image in one piece, unless it has come in strips; null until it is there.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>From top to bottom; null until the texture is there.</summary>
    public TextureStrip[]? Strips { get; private set; }

    public Silhouette? Silhouette { get; set; }
    public long LastUsed { get; set; }

    /// <summary>The frame in which its image was taken in.</summary>
    public long Arrived { get; set; }
    public Urgency Urgency { get; set; } = Urgency.Idle;

    /// <summary>True for the one caller who is to draw it, or to drop it undrawn.</summary>
    public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    /// <summary>Where a point of the picture lies in the image.</summary>
    public SKPoint PixelOf(Vec2 point) =>
        new((point.X - region.Left) * Width / region.Width, (region.Top - point.Y) * Height / region.Height);

    public SKRect PixelsOf(Box box)
    {
        var (from, to) = (PixelOf(new Vec2(box.Left, box.Top)), PixelOf(new Vec2(box.Right, box.Bottom)));
        return new SKRect(from.X, from.Y, to.X, to.Y);
    }

    public void Arrive(SKImage whole)
    {
        Image = whole;
        Strips = [new TextureStrip(this, 0, Height, whole)];
    }

    public void Arrive(List<TextureStrip> strips) => Strips = [.. strips];

    public void Dispose()
    {
        foreach (var strip in Strips ?? []) strip.Dispose();
    }
}

enum Urgency
{
    /// <summary>It is in view.</summary>
    Now,

    /// <summary>It will be in view where the camera is to cut to.</summary>
    Next,

    /// <summary>It is just out of view.</summary>
    Soon,

    /// <summary>It belongs to the scene.</summary>
    Later,
    Idle,
}
