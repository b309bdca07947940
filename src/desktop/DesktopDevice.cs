/*
 * Answers the game's requests to the platform by calling SDL directly. The controller subsystem is
 * started on the first vibration, so a run that never vibrates does without it.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellumar.Desktop;

/// <summary>The desktop's language, links, clipboard and controllers.</summary>
sealed unsafe class DesktopDevice : IDevice
{
    /// <summary>A controller's motors need about this long to be felt at all.</summary>
    const long ShortestRumble = 40;

    /// <summary>
    /// Null until the first Vibrate; after that it holds the outcome, so a failed start is not
    /// tried again.
    /// </summary>
    bool? hasControllerSupport;

    /// <summary>The game tells only Korean from the rest.</summary>
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            // The string lies in the block that SDL_free releases, so it is copied out first. With
            // no locale listed the code is null and the language English.
            var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
            SDL_free(locales);
            return code == "ko" ? "Korean" : "English";
        }
    }

    public int TargetFrameRate { get; set; } = Clock.FramesPerSecond;

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void CopyText(string text) => SDL_SetClipboardText(text);

    public void Open(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Error($"The system could not open a link: {SDL_GetError()}");
    }

    public void Vibrate(long milliseconds)
    {
        if (!(hasControllerSupport ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))) return;
        using var connected = SDL_GetGamepads();
        if (connected is not { Count: > 0 }) return;
        var controller = SDL_GetGamepadFromID(connected[0]);
        // SDL finds a controller by its id only once it is open, so the first vibration opens it
        // and later ones reuse it.
        if (controller is null) controller = SDL_OpenGamepad(connected[0]);
        // A button's 15 milliseconds are raised to 40 here, while 100 would pass unchanged.
        SDL_RumbleGamepad(controller, ushort.MaxValue / 3, ushort.MaxValue / 2, (uint)Math.Max(milliseconds, ShortestRumble));
    }
}
