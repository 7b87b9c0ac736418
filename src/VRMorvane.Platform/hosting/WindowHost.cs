using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace VRMorvane.Platform;

/// <summary>
/// The game's desktop window: a portrait, letterboxed, resizable window with an OpenGL 3.3 context and Skia on it, which
/// runs a <see cref="GameLoop"/> in real time, feeds it the mouse and keyboard, and shows every frame.
/// </summary>
public sealed unsafe class WindowHost : IDisposable
{
    private readonly WindowHostOptions _options;
    private bool _videoStarted;
    private GlWindow? _glWindow;
    private SDL_Window* _window;
    private GpuFrame? _frame;
    private GraphicsDevice? _device;
    private SdlInput? _input;
    private PosixSignalRegistration? _interrupt;
    private PosixSignalRegistration? _terminate;
    private volatile bool _closing;
    private bool _shown;
    private ScreenOrientation _orientation;

    /// <summary>How the log line that marks the window's first shown frame begins.</summary>
    public const string FirstFrameShown = "First frame shown";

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

        _videoStarted = true;

        var (width, height) = InitialSize(_options);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _glWindow = GlWindow.Open(WindowHostOptions.Title, width, height, flags);
        _window = _glWindow.Window;
        SDL_SetWindowMinimumSize(_window, 90, 90);
        // The host paces frames itself, so the swap must not wait as well.
        SDL_GL_SetSwapInterval(0);
        _frame = new GpuFrame(_glWindow.Gl, _glWindow.Skia);
        if (_options.FullScreen)
            SDL_SetWindowFullscreen(_window, true);

        // From here on there is something to close cleanly.
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var (pixelWidth, pixelHeight) = PixelSize;
        SystemLog.Info($"Window open at {pixelWidth}x{pixelHeight} pixels; {_glWindow.Description}.");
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

    /// <summary>
    /// Closes the window. The loop has normally disposed the graphics device already; if not, it goes here, while its
    /// context still exists, and the loop's own dispose then finds nothing left to do.
    /// </summary>
    public void Dispose()
    {
        _interrupt?.Dispose();
        _terminate?.Dispose();
        if (_glWindow is not null)
        {
            _glWindow.MakeCurrent();
            _device?.Dispose();
            _frame?.Dispose();
            _glWindow.Dispose();
        }
        (_device, _frame, _glWindow) = (null, null, null);
        _window = null;
        if (_videoStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        _videoStarted = false;
    }

    /// <summary>Gives the loop the frame target, the graphics device on this window's context, and the input.</summary>
    internal void Attach(GameLoop loop)
    {
        loop.Get<FrameTarget>();
        _glWindow!.MakeCurrent();
        _device = loop.Provide(GraphicsDevice.Create(_glWindow.Gl, _glWindow.Skia));
        loop.Provide(new Browser(static url => SDL_OpenURL(url)));
        loop.Provide(
            new Clipboard(static () => SDL_GetClipboardText() ?? "", static text => SDL_SetClipboardText(text))
        );
        loop.Provide<ICameraSource>(new SdlCameraSource());
        // Sound is the host's to open, as the window is; with no working device the game plays on silently.
        AudioDevice.Open();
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
        if (
            (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0
            || (Clock.FrameCount + 1) % Display.RenderInterval != 0
        )
        {
            loop.Tick(seconds);
            return;
        }
        var box = Place();
        Display.PixelScale = box.PixelScale;
        using (GpuTurn.Take(_glWindow!.Gl))
        {
            var surface = _frame!.Prepare(box.Width, box.Height);
            FrameDrawing.Tick(loop, seconds, surface, _glWindow.Skia, box.Width, box.Height);
            _frame.Present(box, PixelSize.Height);
            _glWindow.Swap();
        }
        if (!_shown)
        {
            _shown = true;
            SDL_ShowWindow(_window);
            var started = System.Diagnostics.Process.GetCurrentProcess().StartTime.ToUniversalTime();
            SystemLog.Info(
                $"{FirstFrameShown} {(DateTime.UtcNow - started).TotalMilliseconds:0} ms after the process started."
            );
        }
    }

    /// <summary>Where the system is asked to open its composition window, in window points from the top left.</summary>
    internal (int X, int Y, int Width, int Height) TextInputArea
    {
        get
        {
            SDL_Rect rect;
            int cursor;
            SDL_GetTextInputArea(_window, &rect, &cursor);
            return (rect.x, rect.y, rect.w, rect.h);
        }
    }

    /// <summary>The window's back buffer, top row first, as RGBA.</summary>
    internal byte[] ReadBackBuffer()
    {
        var (width, height) = PixelSize;
        var pixels = new byte[width * height * 4];
        var gl = _glWindow!.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        _glWindow.Skia.ResetContext();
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

    // Text input stays on, since keys are also read as typed letters outside text fields; the composition window
    // follows the field that takes typed text.
    private void FollowTextInput()
    {
        if (!SDL_TextInputActive(_window))
            SDL_StartTextInput(_window);
        if (Input.TextEntryArea is { } area)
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
}
