using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellumar.Desktop;

/// <summary>Draws into the window through OpenGL.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu) : IWindowSurface
{
    const int StencilBits = 8;

    /// <summary>For the library's own scratch surfaces; our textures have a budget of their own.</summary>
    const long ScratchBytes = 32 << 20;

    GRBackendRenderTarget? target;
    SKSurface? surface;

    public GRContext Gpu => gpu;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? Open(SDL_Window* window, bool waitForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // Some loaders answer every name, and the library crashes on the egl functions it then believes in.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        gpu.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, context, functions, gpu);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface is not null && (target!.Width, target.Height) == (width, height)) return surface.Canvas;
        surface?.Dispose();
        target?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    public void Present(bool waitUntilDrawn)
    {
        gpu.Flush(submit: true, synchronous: waitUntilDrawn);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
