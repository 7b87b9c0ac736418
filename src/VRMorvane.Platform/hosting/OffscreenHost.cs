using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Runs a <see cref="GameLoop"/> with no window, on a manual clock, for tests and tools. Frames draw nothing unless a
/// picture is asked for; that frame is drawn at <see cref="PictureWidth"/> by <see cref="PictureHeight"/> on a GL
/// context of its own, with 3D, or in memory with none where this machine can make no context.
/// </summary>
public sealed class OffscreenHost : IDisposable
{
    public const double FrameTime = 1.0 / 30;
    public const int PictureWidth = 540;

    /// <summary>The screen is a hair taller than this at the picture's scale; the last row may stay black.</summary>
    public const int PictureHeight = 1170;

    private HiddenGl? _gl;
    private GpuFrame? _frame;
    private GraphicsDevice? _device;
    private readonly int _windowSide;
    private bool _disposed;

    /// <summary>Provides the loop's frame target and, where a GL context can be made, its graphics device.</summary>
    public OffscreenHost(GameLoop loop)
        : this(loop, gpu: true) { }

    /// <summary>As the other; with <paramref name="gpu"/> false it draws in memory as if no context could be made.</summary>
    internal OffscreenHost(GameLoop loop, bool gpu, int windowSide = 0)
    {
        Loop = loop;
        loop.Get<FrameTarget>();
        Display.PixelScale = PixelScale;
        var failure = "the host was asked for none";
        _windowSide = windowSide;
        using (GpuTurn.Take(null))
            _gl = gpu ? HiddenGl.TryOpen(out failure, Math.Max(16, windowSide)) : null;
        if (_gl is null)
        {
            SystemLog.Info($"Pictures are drawn in memory, with no 3D: {failure}");
            return;
        }
        _frame = new GpuFrame(_gl.Window.Gl, _gl.Window.Skia);
        _device = loop.Provide(GraphicsDevice.Create(_gl.Window.Gl, _gl.Window.Skia));
    }

    /// <summary>
    /// As the constructor, with a hidden window large enough for the picture in either orientation:
    /// <see cref="DrawFrame"/> then also copies each frame into the window and swaps it, as the desktop window shows
    /// one, for measuring frames as a player gets them.
    /// </summary>
    public static OffscreenHost Presenting(GameLoop loop) => new(loop, gpu: true, windowSide: PictureHeight);

    public GameLoop Loop { get; }

    /// <summary>True when pictures are drawn on the GPU, with 3D.</summary>
    public bool HasGpu => _gl is not null;

    /// <summary>The size of a picture in the current orientation.</summary>
    public (int Width, int Height) PictureSize
    {
        get
        {
            return Display.Orientation == ScreenOrientation.Portrait
                ? (PictureWidth, PictureHeight)
                : (PictureHeight, PictureWidth);
        }
    }

    private static float PixelScale => (float)PictureWidth / Display.ShortSide;

    /// <summary>Runs frames of <see cref="FrameTime"/>, letting background jobs finish before each.</summary>
    public void Frames(int count = 1)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // Frames that draw nothing may still upload or free GPU resources.
        _gl?.Window.MakeCurrent();
        for (var i = 0; i < count; i++)
        {
            Loop.WaitForWorkers();
            Loop.Tick(FrameTime);
        }
    }

    /// <summary>Runs one frame that draws, and returns what it drew, in memory.</summary>
    public SKImage Picture()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var (width, height) = PictureSize;
        Display.PixelScale = PixelScale;
        Loop.WaitForWorkers();
        if (_gl is null)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            FrameDrawing.Tick(Loop, FrameTime, surface, null, width, height);
            return surface.Snapshot();
        }
        _gl.Window.MakeCurrent();
        var gpuSurface = _frame!.Prepare(width, height);
        FrameDrawing.Tick(Loop, FrameTime, gpuSurface, _gl.Window.Skia, width, height);
        return _frame.ReadPixels();
    }

    /// <summary>
    /// Runs one frame of <paramref name="seconds"/> that draws on the GPU and waits until the GPU has finished it, as a
    /// window's frame would be presented, without reading it back; a host made by <see cref="Presenting"/> presents it
    /// as well. Without a GPU it draws in memory.
    /// </summary>
    public void DrawFrame(double seconds = FrameTime)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_gl is null)
        {
            Picture().Dispose();
            return;
        }
        var (width, height) = PictureSize;
        Display.PixelScale = PixelScale;
        _gl.Window.MakeCurrent();
        var surface = _frame!.Prepare(width, height);
        FrameDrawing.Tick(Loop, seconds, surface, _gl.Window.Skia, width, height);
        if (_windowSide > 0)
        {
            _frame.Present(Letterbox.Fit(_windowSide, _windowSide, Display.Size), _windowSide);
            _gl.Window.Swap();
        }
        _gl.Window.Gl.Finish();
    }

    /// <summary>
    /// Waits until the GPU has done everything asked of it so far: drawing into a texture may otherwise wait for the
    /// next frame that draws, and be finished there.
    /// </summary>
    public void FinishDrawing()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_gl is null)
            return;
        _gl.Window.MakeCurrent();
        _gl.Window.Gl.Finish();
    }

    /// <summary>Draws a frame like <see cref="Picture"/> and writes it to a PNG file, making its folder if needed.</summary>
    public void SavePicture(string path)
    {
        using var image = Picture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    /// <summary>
    /// Ends the GL context. The graphics device goes first, if the loop has not disposed it already, so that either
    /// may be disposed before the other.
    /// </summary>
    public void Dispose()
    {
        _disposed = true;
        if (_gl is null)
            return;
        // Ending a context frees what it still holds; no other context may be walking it meanwhile.
        using var turn = GpuTurn.Take(null);
        _gl.Window.MakeCurrent();
        _device?.Dispose();
        _frame?.Dispose();
        _gl.Dispose();
        (_gl, _frame, _device) = (null, null, null);
    }
}
