using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>
/// How high and how low a picture's paint reaches, strip by upright strip,
/// so that the clear sky above a hill need not be drawn.
/// </summary>
sealed class Silhouette
{
    const int Strips = 48;

    readonly (float Bottom, float Top)[] strips = new (float, float)[Strips], opaque = new (float, float)[Strips];
    readonly Box region;

    /// <param name="region">The part of the picture, in its own pixels, that the image shows.</param>
    public Silhouette(SKImage image, Box region)
    {
        this.region = region;
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, height) = (image.Width, image.Height);
        for (var strip = 0; strip < Strips; strip++)
        {
            // A pixel more all round, which smooth sampling reaches into.
            var (from, to) = (Math.Max(0, strip * width / Strips - 1), Math.Min(width, (strip + 1) * width / Strips + 2));
            var (first, last) = (0, height - 1);
            while (first < height && !pixels[(first * width)..][from..to].ContainsAnyExcept(0u)) first++;
            while (last > first && !pixels[(last * width)..][from..to].ContainsAnyExcept(0u)) last--;
            strips[strip] = first == height
                ? (float.MaxValue, float.MinValue)
                : (region.Top - (last + 2) * region.Height / height, region.Top - (first - 1) * region.Height / height);
            opaque[strip] = OpaqueRun(pixels, width, from, to, first, last, height);
        }
    }

    /// <summary>The part of a box that has paint in it, from bottom to top; no height at all if there is none.</summary>
    public (float Bottom, float Top) Within(Box box)
    {
        var (bottom, top) = (box.Top, box.Bottom);
        for (var strip = StripAt(box.Left); strip <= StripAt(box.Right); strip++)
            (bottom, top) = (MathF.Min(bottom, strips[strip].Bottom), MathF.Max(top, strips[strip].Top));
        bottom = MathF.Max(bottom, box.Bottom);
        return (bottom, Math.Clamp(top, bottom, box.Top));
    }

    /// <summary>The rows of a box that are opaque all across it; no height at all if there are none.</summary>
    public (float Bottom, float Top) OpaqueWithin(Box box)
    {
        var (bottom, top) = (box.Bottom, box.Top);
        for (var strip = StripAt(box.Left); strip <= StripAt(box.Right); strip++)
            (bottom, top) = (MathF.Max(bottom, opaque[strip].Bottom), MathF.Min(top, opaque[strip].Top));
        return (bottom, MathF.Max(top, bottom));
    }

    /// <summary>The longest run of rows whose every pixel is opaque, less a row at each end, which smooth sampling softens.</summary>
    (float Bottom, float Top) OpaqueRun(ReadOnlySpan<uint> pixels, int width, int from, int to, int first, int last, int height)
    {
        const uint Opaque = 0xff000000;
        var (start, length, run) = (0, 0, 0);
        for (var row = first; row <= last; row++)
        {
            var line = pixels[(row * width)..][from..to];
            run = line.IndexOfAnyExceptInRange(Opaque, uint.MaxValue) < 0 ? run + 1 : 0;
            if (run > length) (start, length) = (row - run + 1, run);
        }
        return length <= 2
            ? (0, 0)
            : (region.Top - (start + length - 1) * region.Height / height, region.Top - (start + 1) * region.Height / height);
    }

    int StripAt(float x) => Math.Clamp((int)((x - region.Left) / region.Width * Strips), 0, Strips - 1);
}
