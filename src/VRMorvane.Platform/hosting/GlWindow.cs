using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>
/// An SDL window with an OpenGL 3.3 core context, current on the thread that opened it, and Skia on the same context.
/// The desktop host shows its window; the off-screen host keeps a hidden one only for the context.
/// </summary>
internal sealed unsafe class GlWindow : IDisposable
{
    // The attributes are global to SDL: set them and make the context as one step.
    private static readonly Lock Opening = new();

    /// <summary>What the drawing library may keep of uploaded pictures and glyphs between frames.</summary>
    internal const long InterfaceCacheBytes = 64L << 20;

    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    private GlWindow(SDL_Window* window, SDL_GLContextState* context, GL gl, GRContext skia)
    {
        _window = window;
        _context = context;
        Gl = gl;
        Skia = skia;
    }

    public SDL_Window* Window => _window;
    public GL Gl { get; }
    public GRContext Skia { get; }

    /// <summary>The driver's version and renderer, for the log.</summary>
    public string Description => $"OpenGL {Gl.GetStringS(StringName.Version)} on {Gl.GetStringS(StringName.Renderer)}";

    /// <summary>Opens the window and its context. Video must be initialised. Throws <see cref="HostStartException"/>.</summary>
    public static GlWindow Open(string title, int width, int height, SDL_WindowFlags flags)
    {
        lock (Opening)
        {
            MemoryGiveBack.MapLargeBlocksApart();
            return OpenNow(title, width, height, flags);
        }
    }

    private static GlWindow OpenNow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        // Depth and stencil live in the frame's own framebuffer; the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        var window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            throw NoOpenGl(SdlError());
        var context = SDL_GL_CreateContext(window);
        if (context is null || !SDL_GL_MakeCurrent(window, context))
        {
            var error = SdlError();
            if (context is not null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            throw NoOpenGl(error);
        }
        try
        {
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var major = gl.GetInteger(GetPName.MajorVersion);
            var minor = gl.GetInteger(GetPName.MinorVersion);
            if (major * 10 + minor < 33)
                throw NoOpenGl($"the driver gave OpenGL {major}.{minor}");
            // Skia asks for EGL names that a desktop GL driver may answer with something that is not a function.
            using var glInterface = GRGlInterface.CreateOpenGl(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
            );
            var skia = GRContext.CreateGl(glInterface) ?? throw NoOpenGl("Skia refused the context");
            // The drawing library keeps the pictures it has uploaded until its budget is full, by default a quarter
            // of a gigabyte: every page's pictures would stay on the device long after the page has gone.
            skia.SetResourceCacheLimit(InterfaceCacheBytes);
            GpuTurn.ContextOpened();
            return new GlWindow(window, context, gl, skia);
        }
        catch
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            throw;
        }
    }

    /// <summary>Makes the context current on this thread, which another context may have taken meanwhile.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        if (_context is null)
            return;
        MakeCurrent();
        // Skia frees its GPU memory now and makes no GL call afterwards, so an image it made may be finalised later.
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        SDL_GL_MakeCurrent(_window, null);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
        GpuTurn.ContextClosed();
    }

    private static string SdlError() => SDL_GetError() ?? "";

    private static HostStartException NoOpenGl(string detail) =>
        new("This computer offers no OpenGL 3.3, which the game needs to draw.", detail);
}
