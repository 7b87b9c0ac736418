using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>
/// One hidden SDL window with an OpenGL 3.3 core context and Skia on it, shared by the tests that draw. A test takes
/// it for its own thread with <see cref="Use"/>, one test at a time.
/// </summary>
internal sealed unsafe class GlContext
{
    private static readonly Lazy<(GlContext? Context, string Failure)> Shared = new(Open);
    private static readonly Lock Turn = new();

    private readonly nint _window;
    private readonly nint _context;

    private GlContext(nint window, nint context, GL gl, GRContext skia)
    {
        (_window, _context, Gl, Skia) = (window, context, gl, skia);
    }

    private SDL_Window* Window => (SDL_Window*)_window;
    private SDL_GLContextState* Context => (SDL_GLContextState*)_context;

    public GL Gl { get; }
    public GRContext Skia { get; }

    /// <summary>Why no context could be made, or null when one was.</summary>
    public static string? Failure => Shared.Value.Context is null ? Shared.Value.Failure : null;

    /// <summary>Makes the context current on this thread until the result is disposed.</summary>
    public static Lease Use()
    {
        var context = Shared.Value.Context ?? throw new InvalidOperationException(Shared.Value.Failure);
        Turn.Enter();
        SDL_GL_MakeCurrent(context.Window, context.Context);
        return new Lease(context);
    }

    private static (GlContext?, string) Open()
    {
        // With no display at all, the off-screen driver still gives a software context.
        if (
            Environment.GetEnvironmentVariable("DISPLAY") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return (null, $"No video driver: {SDL_GetError()}");
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        var window = SDL_CreateWindow(
            "render tests",
            64,
            64,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        if (window is null)
            return (null, $"No OpenGL window: {SDL_GetError()}");
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return (null, $"No OpenGL 3.3 core context: {SDL_GetError()}");
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        using var glInterface = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        var skia = GRContext.CreateGl(glInterface);
        SDL_GL_MakeCurrent(window, null);
        if (skia is not null)
            GpuTurn.ContextOpened();
        return skia is null
            ? (null, "Skia refused the OpenGL context")
            : (new GlContext((nint)window, (nint)context, gl, skia), "");
    }

    public readonly struct Lease(GlContext context) : IDisposable
    {
        public GL Gl => context.Gl;
        public GRContext Skia => context.Skia;

        public void Dispose()
        {
            using (GpuTurn.Take(context.Gl))
                context.Skia.Flush();
            SDL_GL_MakeCurrent(context.Window, null);
            Turn.Exit();
        }
    }
}
