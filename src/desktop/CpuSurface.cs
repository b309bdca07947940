/*
 * Gives Skia a canvas over an SDL surface's own memory, so Present needs a single blit to reach
 * the window. GameWindow calls Begin, draws, then calls Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellumar.Desktop;

/// <summary>Draws into memory and copies that to the window, for machines without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public GRContext? Gpu => null;

    public SKCanvas Begin(int width, int height)
    {
        if (surface is not null && (pixels->w, pixels->h) == (width, height)) return surface.Canvas;
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian machine XRGB8888 lies in memory as B, G, R, X, the byte order of
        // Skia's Bgra8888.
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        return surface.Canvas;
    }

    public void Present(bool waitUntilDrawn)
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The canvas draws into memory that pixels owns, so it has to go first.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
