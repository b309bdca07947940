using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// A band of a texture's rows in an image of its own, so that a large texture can be taken in over several frames. It holds a row
/// more at each side that it shares with a neighbour, so that smooth sampling across the seam reads what the whole would.
/// </summary>
sealed class TextureStrip : IDisposable
{
    readonly Texture texture;
    readonly int imageTop;
    SKShader? shader;

    /// <param name="from">The first of the texture's rows that the strip stands for.</param>
    /// <param name="to">The row after its last.</param>
    /// <param name="image">Rows from one before the first to one after the last, as far as the texture has them.</param>
    public TextureStrip(Texture texture, int from, int to, SKImage image)
    {
        (this.texture, Image, imageTop, Rows) = (texture, image, Math.Max(0, from - 1), (from, to));
        var region = texture.Region;
        float Y(int row) => region.Top - row * region.Height / texture.Height;

        // The outermost strips stand for all that lies beyond the texture too, as the whole does by stretching its edge.
        Part = region with { Top = from == 0 ? float.MaxValue : Y(from), Bottom = to == texture.Height ? float.MinValue : Y(to) };
    }

    public SKImage Image { get; }

    /// <summary>The first of the texture's rows that it stands for, and the row after its last.</summary>
    public (int From, int To) Rows { get; }

    /// <summary>The band, in the picture's pixels, that it is drawn over.</summary>
    public Box Part { get; }

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);

    /// <summary>Where a point of the picture lies in the strip's image.</summary>
    public SKPoint PixelOf(Vec2 point) => texture.PixelOf(point) - new SKPoint(0, imageTop);

    /// <summary>From the strip's image to the texture's pixels.</summary>
    public SKMatrix ToTexture => SKMatrix.CreateTranslation(0, imageTop);

    /// <summary>The rows it stands for, in its image.</summary>
    public SKRect Own => new(0, Rows.From - imageTop, texture.Width, Rows.To - imageTop);

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}
