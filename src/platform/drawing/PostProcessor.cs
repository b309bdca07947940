using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>Applies saturation, exposure and blur to the picture of the world. Blur works on a reduced copy.</summary>
sealed class PostProcessor(GRContext? gpu) : IDisposable
{
    readonly SKPaint colourPaint = new(), blurPaint = new() { BlendMode = SKBlendMode.Src };
    (float Saturation, float Exposure) colourFor;
    float blurFor;
    SKSurface? world, blurred;
    (int Width, int Height) size;
    int reduction;

    /// <summary>Whether the world must go through <see cref="Begin"/> and <see cref="Finish"/> at all.</summary>
    public static bool IsNeeded(PostProcessing effects) =>
        effects.Enabled && (MathF.Abs(effects.Saturation) > 0.5f || MathF.Abs(effects.Exposure) > 0.01f || effects.Blur > 0.5f);

    /// <summary>Gives the canvas to draw the world on, and how many times smaller than the screen's area it is.</summary>
    public (SKCanvas Canvas, int Reduction) Begin(PostProcessing effects, Box device)
    {
        var blur = effects.Blur * device.Width / Screen.Width;
        reduction = blur > 3 ? 2 : 1;
        var wanted = ((int)MathF.Ceiling(device.Width / reduction), (int)MathF.Ceiling(device.Height / reduction));
        if (world is null || wanted != size)
        {
            DisposeSurfaces();
            (size, blurFor) = (wanted, -1);
            world = NewSurface();
        }
        SetBlur(blur > 0.3f ? blur / reduction : 0);
        SetColour(effects.Saturation, effects.Exposure);
        return (world.Canvas, reduction);
    }

    /// <summary>Whether the world begun last is blurred.</summary>
    public bool Blurs => blurFor > 0;

    public void Finish(SKCanvas canvas, Box device)
    {
        var result = world!;
        if (blurFor > 0)
        {
            result = blurred ??= NewSurface();
            world!.Draw(result.Canvas, 0, 0, blurPaint);
        }
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(reduction, reduction, device.Left, device.Bottom));
        result.Draw(canvas, 0, 0, SkiaConversions.Smooth, colourPaint);
    }

    public void Dispose()
    {
        DisposeSurfaces();
        colourPaint.Dispose();
        blurPaint.Dispose();
    }

    SKSurface NewSurface()
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
    }

    void DisposeSurfaces()
    {
        world?.Dispose();
        blurred?.Dispose();
        (world, blurred) = (null, null);
    }

    void SetBlur(float sigma)
    {
        if (sigma == blurFor) return;
        blurFor = sigma;
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, new SKRect(0, 0, size.Width, size.Height));
        blurPaint.ImageFilter = filter;
    }

    void SetColour(float saturation, float exposure)
    {
        if ((saturation, exposure) == colourFor) return;
        colourFor = (saturation, exposure);

        // Stops count linear light, and the pixels are gamma-encoded.
        var (gain, keep) = (MathF.Pow(2, exposure / 2.2f), MathF.Max(0, 1 + saturation / 100));
        var (r, g, b, own) = (0.2126f * (1 - keep) * gain, 0.7152f * (1 - keep) * gain, 0.0722f * (1 - keep) * gain, keep * gain);
        using var filter = SKColorFilter.CreateColorMatrix([r + own, g, b, 0, 0, r, g + own, b, 0, 0, r, g, b + own, 0, 0, 0, 0, 0, 1, 0]);
        colourPaint.ColorFilter = filter;
    }
}
