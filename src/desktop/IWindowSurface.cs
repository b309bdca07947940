using SkiaSharp;

namespace Pellumar.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
interface IWindowSurface : IDisposable
{
    GRContext? Gpu { get; }

    SKCanvas Begin(int width, int height);
    void Present(bool waitUntilDrawn);
}
