using SDL;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>Tells the player why the game cannot go on, in a message box when there is a screen to put one on.</summary>
public static class ErrorBox
{
    /// <summary>Shows the message and waits until it is dismissed. Returns false when no box could be shown.</summary>
    public static bool Show(string message)
    {
        // Nobody would dismiss a box on a build machine, and no one could see one on an invisible display.
        if (Environment.GetEnvironmentVariable("CI") is { Length: > 0 })
            return false;
        var driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (driver is "offscreen" or "dummy" or "evdev")
            return false;
        var started = (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) & SDL_InitFlags.SDL_INIT_VIDEO) != 0;
        if (!started && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;
        try
        {
            unsafe
            {
                return SDL_ShowSimpleMessageBox(
                    SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                    WindowHostOptions.Title,
                    message,
                    null
                );
            }
        }
        finally
        {
            if (!started)
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
