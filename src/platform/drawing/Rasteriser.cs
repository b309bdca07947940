using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Pellumar.Platform;

/// <summary>Turns pictures into pixels, with the paper grain baked in. Safe on any thread.</summary>
static class Rasteriser
{
    static readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> Parsed = new();
    static readonly Lazy<SKShader> Grain = new(MakeGrain);

    /// <summary>Draws a region of a picture, in its own pixels, into an image of a given size.</summary>
    public static SKImage Draw(Picture picture, Box region, int width, int height, int outline)
    {
        var scale = new Vec2(width / region.Width, height / region.Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        while (true)
        {
            var parsed = Parsed.GetOrAdd(picture, static each => new(() => Parse(each)));
            var drawing = parsed.Value;
            lock (parsed)
            {
                // Forgotten meanwhile, by a change of scene; it is read again.
                if (drawing.Handle == IntPtr.Zero) continue;
                canvas.Scale(scale.X, scale.Y);
                canvas.Translate(picture.Bounds.Left - region.Left, region.Top - picture.Bounds.Top);
                canvas.Scale(picture.Size.X / drawing.CullRect.Width, picture.Size.Y / drawing.CullRect.Height);
                canvas.DrawPicture(drawing);
                canvas.ResetMatrix();
                break;
            }
        }

        if (outline > 0) Spread(surface, outline * scale.X);
        else if (picture.HasGrain)
        {
            using var grain = new SKPaint { Shader = Grain.Value, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawPaint(grain);
        }
        return surface.Snapshot();
    }

    /// <summary>Lets go of what was read of the pictures that are not kept: their paths add up to tens of megabytes a scene.</summary>
    public static void Forget(HashSet<Picture> kept)
    {
        foreach (var (picture, parsed) in Parsed)
        {
            if (kept.Contains(picture) || !Parsed.TryRemove(picture, out _) || !parsed.IsValueCreated) continue;
            lock (parsed) parsed.Value.Dispose();
        }
    }

    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
            <filter id="f"><feDropShadow dx="0" dy="1" stdDeviation="1" flood-color="#000" flood-opacity=".2"/></filter>
            <linearGradient id="l"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
            <radialGradient id="r"><stop stop-color="#fff" stop-opacity=".5"/></radialGradient>
            <clipPath id="c"><circle id="o" r="5" fill="url(#r)"/></clipPath>
            <g filter="url(#f)" transform="translate(1 1) rotate(1) scale(1)" clip-path="url(#c)" opacity=".9">
            <path d="M0 0C1 1 2 2 3 1q1 1 2 0a1 1 0 0 1 1 1Z" stroke="#000" stroke-width="1" stroke-linecap="round" fill="none"/>
            <rect width="4" height="4" rx="1" fill="url(#l)"/><ellipse rx="1" ry="2" fill="#123456"/><use href="#o"/></g>
            </svg>
            """);
        _ = Grain.Value;
    }

    static SKPicture Parse(Picture picture)
    {
        using var svg = new SKSvg();
        svg.Load(picture.FilePath);
        SvgFilters.Mend(svg.Model);
        var drawing = svg.RebuildFromModel() ?? throw new FormatException($"Picture \"{picture}\" cannot be read.");

        // A recording of our own outlives the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    /// <summary>Replaces what is drawn by its white silhouette, grown all round. Soft shadows and glows are too faint to count.</summary>
    static void Spread(SKSurface surface, float radius)
    {
        const int Stamps = 20;
        using var shape = surface.Snapshot();
        using var solidPart = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 2.5f, -1.1f]);
        using var paint = new SKPaint { ColorFilter = solidPart };
        surface.Canvas.Clear();
        for (var i = 0; i < Stamps; i++)
        {
            var offset = Vec2.FromDegrees(360f * i / Stamps) * radius;
            surface.Canvas.DrawImage(shape, offset.X, offset.Y, SkiaConversions.Smooth, paint);
        }
    }

    /// <summary>Specks of cocoa and of white, in balance so that colours keep their value.</summary>
    static SKShader MakeGrain()
    {
        const int Size = 256;
        var random = new Random(1);
        using var tile = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new SKColor[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var speck = random.NextSingle() - random.NextSingle();
            pixels[i] = speck > 0 ? new SKColor(82, 61, 61, (byte)(speck * 13)) : new SKColor(255, 250, 240, (byte)(-speck * 9));
        }
        tile.Pixels = pixels;
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
