using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>
/// The game's desktop window: a portrait, letterboxed, resizable window with an OpenGL 3.3 context and Skia on it, which
/// runs a <see cref="GameLoop"/> in real time, feeds it the mouse and keyboard, and shows every frame.
/// </summary>
public sealed unsafe class WindowHost : IDisposable
{
    private readonly WindowHostOptions _options;
    private SDL_Window* _window;
    private SDL_GLContextState* _context;
    private GL? _gl;
    private GRContext? _gpu;
    private GpuFrame? _frame;
    private SdlInput? _input;
    private PosixSignalRegistration? _interrupt;
    private PosixSignalRegistration? _terminate;
    private volatile bool _closing;
    private bool _shown;
    private bool _textActive;
    private ScreenOrientation _orientation;

    private WindowHost(WindowHostOptions options) => _options = options;

    /// <summary>The window's size in pixels, which on a high-density display is larger than its size on the desktop.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Opens the window, still hidden until its first frame is drawn. Throws <see cref="HostStartException"/>.</summary>
    public static WindowHost Open(WindowHostOptions options)
    {
        var host = new WindowHost(options);
        try
        {
            host.Create();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    private void Create()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, WindowHostOptions.Title);
        // The host answers Ctrl+C and SIGTERM itself, through the runtime.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostStartException("No display was found to open the game's window on.", SdlError());

        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        // Depth and stencil live in the frame's own framebuffer; the window only receives the finished picture.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);

        var (width, height) = InitialSize(_options);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(WindowHostOptions.Title, width, height, flags);
        if (_window is null)
            throw NoOpenGl(SdlError());
        SDL_SetWindowMinimumSize(_window, 90, 90);

        _context = SDL_GL_CreateContext(_window);
        if (_context is null || !SDL_GL_MakeCurrent(_window, _context))
            throw NoOpenGl(SdlError());
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var major = _gl.GetInteger(GetPName.MajorVersion);
        var minor = _gl.GetInteger(GetPName.MinorVersion);
        if (major * 10 + minor < 33)
            throw NoOpenGl($"the driver gave OpenGL {major}.{minor}");
        // The host paces frames itself, so the swap must not wait as well.
        SDL_GL_SetSwapInterval(0);

        // Skia asks for EGL names that a desktop GL driver may answer with something that is not a function.
        using var glInterface = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        _gpu = GRContext.CreateGl(glInterface) ?? throw NoOpenGl("Skia refused the context");
        _frame = new GpuFrame(_gl, _gpu);
        if (_options.FullScreen)
            SDL_SetWindowFullscreen(_window, true);

        // From here on there is something to close cleanly.
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var (pixelWidth, pixelHeight) = PixelSize;
        SystemLog.Info(
            $"Window open at {pixelWidth}x{pixelHeight} pixels; OpenGL {_gl.GetStringS(StringName.Version)} on {_gl.GetStringS(StringName.Renderer)}."
        );
    }

    /// <summary>
    /// Gives the loop its frame target and input, runs <paramref name="start"/>, then runs frames until the window is
    /// closed, the process is told to stop, or the game quits. The loop is disposed before this returns.
    /// </summary>
    /// <returns>The game's exit code, or zero.</returns>
    public int Run(GameLoop loop, Action start)
    {
        try
        {
            Attach(loop);
            start();
            var pacer = new FramePacer();
            pacer.NextFrame(RateOf());
            while (!_closing && loop.ExitCode is null)
                Step(loop, pacer.NextFrame(RateOf()));
            return loop.ExitCode ?? 0;
        }
        finally
        {
            loop.Dispose();
        }
    }

    /// <summary>Ends <see cref="Run"/> after the current frame, as Ctrl+C and SIGTERM do. Safe from any thread.</summary>
    public void Close() => _closing = true;

    public void Dispose()
    {
        _interrupt?.Dispose();
        _terminate?.Dispose();
        _frame?.Dispose();
        _frame = null;
        _gpu?.Dispose();
        _gpu = null;
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        _context = null;
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _window = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void Attach(GameLoop loop)
    {
        loop.Get<FrameTarget>();
        _input = new SdlInput(Input.Feed);
        _input.FullScreenToggled += () => SDL_SetWindowFullscreen(_window, !IsFullScreen);
        _input.CloseAsked += Close;
        _orientation = Display.Orientation;
        Display.PixelScale = Place().PixelScale;
    }

    /// <summary>Handles the events that arrived and runs one frame, drawn unless the window is minimised.</summary>
    internal void Step(GameLoop loop, double seconds)
    {
        Pump();
        FollowTextInput();
        FollowOrientation();
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
        {
            loop.Tick(seconds);
            return;
        }
        var box = Place();
        Display.PixelScale = box.PixelScale;
        var surface = _frame!.Prepare(box.Width, box.Height);
        FrameDrawing.Tick(loop, seconds, surface, _gpu, box.Width, box.Height);
        _frame.Present(box, PixelSize.Height);
        SDL_GL_SwapWindow(_window);
        if (!_shown)
        {
            _shown = true;
            SDL_ShowWindow(_window);
        }
    }

    /// <summary>The window's back buffer, top row first, as RGBA.</summary>
    internal byte[] ReadBackBuffer()
    {
        var (width, height) = PixelSize;
        var pixels = new byte[width * height * 4];
        var gl = _gl!;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        _gpu!.ResetContext();
        var rows = new byte[pixels.Length];
        for (var y = 0; y < height; y++)
            Array.Copy(pixels, (height - 1 - y) * width * 4, rows, y * width * 4, width * 4);
        return rows;
    }

    private void Pump()
    {
        _input!.Place(Place(), SDL_GetWindowPixelDensity(_window));
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                _closing = true;
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                _input.Place(Place(), SDL_GetWindowPixelDensity(_window));
            _input.Handle(e);
        }
    }

    private void FollowTextInput()
    {
        var wanted = TextInput.State;
        if (wanted.Active != _textActive || (wanted.Active && !SDL_TextInputActive(_window)))
        {
            _textActive = wanted.Active;
            if (_textActive)
                SDL_StartTextInput(_window);
            else
                SDL_StopTextInput(_window);
        }
        if (_textActive && wanted.Area is { } area)
        {
            var box = Place();
            var density = Math.Max(SDL_GetWindowPixelDensity(_window), 0.01f);
            var rect = new SDL_Rect
            {
                x = (int)((box.X + area.X * box.PixelScale) / density),
                y = (int)((box.Y + (Display.Height - area.Top) * box.PixelScale) / density),
                w = (int)(area.Width * box.PixelScale / density),
                h = (int)(area.Height * box.PixelScale / density),
            };
            SDL_SetTextInputArea(_window, &rect, 0);
        }
    }

    /// <summary>Turns the window when the game turns the phone, unless it fills the screen.</summary>
    private void FollowOrientation()
    {
        var orientation = Display.Orientation;
        if (orientation == _orientation)
            return;
        _orientation = orientation;
        if (IsFullScreen)
            return;
        int width,
            height;
        SDL_GetWindowSize(_window, &width, &height);
        var landscape = orientation != ScreenOrientation.Portrait;
        if (landscape != width > height)
            SDL_SetWindowSize(_window, height, width);
    }

    private Letterbox Place()
    {
        var (width, height) = PixelSize;
        return Letterbox.Fit(width, height, Display.Size);
    }

    private int RateOf() => _options.FrameRate ?? Display.TargetFrameRate;

    private void Close(PosixSignalContext context)
    {
        // The game's quit step runs on the main thread once the frame in progress ends.
        context.Cancel = true;
        Close();
    }

    private static (int Width, int Height) InitialSize(WindowHostOptions options)
    {
        var aspect = (float)Display.ShortSide / Display.LongSide;
        var height = options.Height ?? (options.Width is { } w ? (int)MathF.Round(w / aspect) : 1170);
        var width = options.Width ?? (int)MathF.Round(height * aspect);
        if (options.Width is not null || options.Height is not null)
            return (width, height);
        // Leave room for the title bar and the task bar.
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) && usable.h > 0 && height > usable.h * 0.92f)
        {
            height = (int)(usable.h * 0.92f);
            width = (int)MathF.Round(height * aspect);
        }
        return (width, height);
    }

    private static string SdlError() => SDL_GetError() ?? "";

    private static HostStartException NoOpenGl(string detail) =>
        new("This computer offers no OpenGL 3.3, which the game needs to draw.", detail);
}
