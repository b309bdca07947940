/*
 * Owns the SDL window, the surface that fills it and the painter that draws a stage on that
 * surface. The constructor tries OpenGL first and falls back to the CPU. In each turn GameLoop
 * calls PollEvents, which turns SDL events into input in the stage's own coordinates, and then
 * Show, which begins a canvas, paints and presents. While a new scene's pictures are loading, it
 * calls Prepare until they are ready.
 */
using SDL;
using static SDL.SDL3;

namespace Pellumar.Desktop;

/// <summary>
/// The native window: it shows a stage and passes the pointer on to it. The first finger on a touch screen acts as the mouse.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int FirstWidth = 1280, FirstHeight = 720;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly Painter painter;

    public GameWindow(string title, bool waitForDisplay = true)
    {
        // Keeps SDL from installing its own handlers for SIGINT and SIGTERM, which Program
        // handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front also reaches the game, instead of being
        // swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // The offscreen and dummy drivers initialise without error but show nothing, so they count
        // as having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("there is no display to open a window on.");

        GlSurface.RequestFormat();
        window = SDL_CreateWindow(title, FirstWidth, FirstHeight, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.Open(window, waitForDisplay) is { } accelerated) surface = accelerated;
        else
        {
            Log.Error("There is no OpenGL here; drawing on the CPU, which is slower.");
            // This window, if it opened at all, was made for OpenGL. The CPU path draws through
            // SDL's window surface, so it gets a new window without that flag.
            if (window is not null) SDL_DestroyWindow(window);
            window = SDL_CreateWindow(title, FirstWidth, FirstHeight, Flags);
            if (window is null) throw new CannotStartException($"the window would not open: {SDL_GetError()}");
            surface = new CpuSurface(window);
        }
        SDL_SetWindowMinimumSize(window, 320, 180);
        painter = new Painter(surface.Gpu);
    }

    /// <summary>
    /// Once set it stays set, and the main loop ends after the turn that set it.
    /// </summary>
    public bool CloseRequested { get; private set; }
    public bool LeftSomethingOut => painter.LeftSomethingOut;

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least one pixel each way, so that surfaces and the screen transform never get an
            // empty size.
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public void PollEvents(InputQueue input)
    {
        for (SDL_Event next; SDL_PollEvent(&next);) Deliver(next, input);
    }

    /// <summary>Whether every picture that the stage has in view is ready.</summary>
    public bool Prepare(Stage stage)
    {
        var (width, height) = PixelSize;
        return painter.Prepare(stage, width, height);
    }

    /// <param name="waitUntilDrawn">Returns only when the last pixel is done, for timing.</param>
    public void Show(Stage stage, bool waitUntilDrawn = false)
    {
        // Nothing would be seen of a minimised window, so neither painting nor presenting is done
        // for it.
        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;
        // The size is read afresh for each picture, which is how a resize reaches the surface:
        // Begin remakes its canvas when the size differs.
        var (width, height) = PixelSize;
        painter.Draw(stage, surface.Begin(width, height), width, height);
        surface.Present(waitUntilDrawn);
    }

    public void Dispose()
    {
        // The reverse of the order of creation: the painter was given the surface's GPU context,
        // and the surface draws into the window.
        painter.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Deliver(in SDL_Event next, InputQueue input)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(ToScreen(next.button.x, next.button.y));
                // SDL reports a touch as a mouse with this id. A lifted finger points at nothing,
                // so Leave follows the release; a real mouse stays where it is.
                if (next.button.which == SDL_TOUCH_MOUSEID) input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(next.wheel.y);
                break;
            // SDL's codes for A to Z are the lowercase ASCII letters, so the cast yields a
            // character: 0x61 becomes 'a' and is passed on as 'A'. Other keys are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when next.key.key is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z:
                input.Key(char.ToUpperInvariant((char)next.key.key), next.key.down);
                break;
        }
    }

    /// <summary>
    /// Events come in window units while the transform works in pixels. At a density of 2 the point
    /// (100, 50) becomes pixel (200, 100), which the inverse transform then takes to the stage.
    /// </summary>
    Vec2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        return Screen.ToWindow(width, height).Inverse().Apply(new Vec2(x, y) * SDL_GetWindowPixelDensity(window));
    }
}
