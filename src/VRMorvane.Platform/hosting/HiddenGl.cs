using SDL;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>
/// A GL context for drawing off screen: a small hidden window on SDL's off-screen driver, which needs no display.
/// Contexts are opened and closed one at a time, since several games may run on threads of their own.
/// </summary>
internal sealed class HiddenGl : IDisposable
{
    private static readonly Lock Turn = new();
    private static string? s_failure;

    private HiddenGl(GlWindow window) => Window = window;

    public GlWindow Window { get; }

    /// <summary>
    /// A context current on this thread, or null with the reason when none can be made. The window's own back buffer
    /// is <paramref name="side"/> pixels square; most drawing goes to framebuffers of its own and needs none.
    /// </summary>
    public static HiddenGl? TryOpen(out string failure, int side = 16)
    {
        lock (Turn)
        {
            // A machine that could not make one will not make one on the next try either.
            if (s_failure is not null)
            {
                failure = s_failure;
                return null;
            }
            if (!StartVideo())
            {
                failure = s_failure = $"no video driver ({SDL_GetError()})";
                return null;
            }
            try
            {
                failure = "";
                return new HiddenGl(GlWindow.Open("off screen", side, side, SDL_WindowFlags.SDL_WINDOW_HIDDEN));
            }
            catch (HostStartException exception)
            {
                SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
                failure = s_failure = $"{exception.Message} ({exception.Detail})";
                return null;
            }
        }
    }

    public void Dispose()
    {
        lock (Turn)
        {
            Window.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    /// <summary>Starts video on the off-screen driver, unless something in the process already started it.</summary>
    private static bool StartVideo()
    {
        if ((SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) & SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        // The driver is read when video starts; a window opened later in the process chooses its own.
        var wanted = SDL_GetHint(SDL_HINT_VIDEO_DRIVER);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        var started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wanted);
        return started;
    }
}
