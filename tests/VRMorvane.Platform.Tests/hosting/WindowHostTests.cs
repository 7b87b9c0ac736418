/*
 * Tests the host window end to end: each test opens a WindowHost, attaches or runs a game loop,
 * steps frames, and then checks static display state or pixels read back from the window. Attach
 * comes before Step, because it ties the loop to the window, and ReadBackBuffer comes after it, so
 * that a drawn frame is there to read. The byte array it returns goes through Pixel for colour
 * checks and ToBitmap for saved pictures. Display, Input and GraphicsDevice are reached through
 * static members, so a test sees whatever the host last put there.
 */
using SDL;
using SkiaSharp;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Platform.Tests.Text;

namespace VRMorvane.Platform.Tests;

/// <summary>The real window on SDL's off-screen driver, which gives a GL context with no display.</summary>
public sealed class WindowHostTests
{
    static WindowHostTests()
    {
        // SDL picks a driver when a subsystem starts, so both hints must be set before
        // WindowHost.Open. A static constructor guarantees that for the tests here, as it runs
        // before the first instance exists.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
    }

    [Fact]
    public void ShowsTheScreenLetterboxedInTheWindow()
    {
        using var host = WindowHost.Open(new WindowHostOptions { Width = 700, Height = 1170 });
        using var test = new TestLoop();
        host.Attach(test.Loop);
        test.Loop.On(FramePhase.Interface, () => FillLeftHalf(test.Loop.Get<FrameTarget>()));

        host.Step(test.Loop, TestLoop.FrameTime);
        var (width, height) = host.PixelSize;
        var pixels = host.ReadBackBuffer();

        Assert.Equal((700, 1170), (width, height));
        Assert.Equal(540 / (float)Display.ShortSide, Display.PixelScale, 3);
        // Bars of 80 pixels, then the left half of the screen red and the right half black.
        Assert.Equal(SKColors.Black, Pixel(pixels, width, 40, 600));
        // The screen is 540 pixels wide in a 700-pixel window, so it starts at (700 - 540) / 2 =
        // 80 and its middle is at 80 + 270 = 350. The samples at 85, 345 and 355 sit 5 pixels from
        // those edges, and 660 lies in the right bar, which starts at 620.
        Assert.Equal(SKColors.Red, Pixel(pixels, width, 85, 5));
        Assert.Equal(SKColors.Red, Pixel(pixels, width, 345, 1165));
        Assert.Equal(SKColors.Black, Pixel(pixels, width, 355, 600));
        Assert.Equal(SKColors.Black, Pixel(pixels, width, 660, 600));
        Screens.Save(ToBitmap(pixels, width, height), "window-letterbox");
    }

    [Fact]
    public void GivesTheLoopAGraphicsDeviceWhoseCamerasShowInTheWindow()
    {
        using var host = WindowHost.Open(new WindowHostOptions { Width = 700, Height = 1170 });
        using var test = new TestLoop();
        host.Attach(test.Loop);
        // The left half of the screen sees a green sphere against blue.
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -5);
        // Half the viewport covers window columns 80 to 350, so the sphere at the origin appears
        // around column 215 and row 585, the points sampled below.
        camera.Viewport = new Rect(0, 0, 0.5f, 1);
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Hex(0x203080);
        var sphere = SceneObject.Create("Sphere");
        sphere.Add<MeshFilter>().Mesh = TestMeshes.Sphere(0.5f);
        sphere.Add<MeshRenderer>().SharedMaterial = new Material("Unlit") { Color = Color.Hex(0x30C060) };

        host.Step(test.Loop, TestLoop.FrameTime);
        var (width, height) = host.PixelSize;
        var pixels = host.ReadBackBuffer();
        Screens.Save(ToBitmap(pixels, width, height), "window-camera");

        Assert.NotNull(GraphicsDevice.Current);
        Assert.Equal(SKColors.Black, Pixel(pixels, width, 40, 585));
        Assert.Equal(new SKColor(0x30, 0xC0, 0x60), Pixel(pixels, width, 215, 585));
        Assert.Equal(new SKColor(0x20, 0x30, 0x80), Pixel(pixels, width, 100, 100));
        // Column 500 is on the screen but outside the camera's viewport, so the camera's blue must
        // not reach it.
        Assert.Equal(SKColors.Black, Pixel(pixels, width, 500, 585));
    }

    [Fact]
    public void OpensTheSoundOutputWithTheWindowAndPlaysOnSilentlyWithoutOne()
    {
        using var host = WindowHost.Open(new WindowHostOptions { Width = 270, Height = 585 });
        using var test = new TestLoop();
        var heard = new List<string>();
        // Subscribed before Attach, since the message is expected during that call; the assertion
        // runs before any frame is stepped.
        test.Loop.Logged += entry => heard.Add(entry.Message);

        host.Attach(test.Loop);

        Assert.Contains(heard, message => message.StartsWith("No sound", StringComparison.Ordinal));
        Assert.False(AudioDevice.IsOpen);
        // Passes by not throwing: a frame must still run with no audio device open.
        host.Step(test.Loop, TestLoop.FrameTime);
    }

    [Fact]
    public void OpensTheCompositionWindowBesideTheFieldThatTakesText()
    {
        using var host = WindowHost.Open(new WindowHostOptions { Width = 540, Height = 1170 });
        using var test = new TestLoop();
        host.Attach(test.Loop);
        // Read after Attach, so that the scale is the one for this window size.
        var scale = Display.PixelScale;

        Input.TextEntryArea = new Rect(100, 200, 400, 80);
        host.Step(test.Loop, TestLoop.FrameTime);

        // The entry area counts y from the bottom and the window from the top, so the top edge is
        // Height - (200 + 80). The window has the screen's shape, so no bar offset is added, and
        // the casts drop fractions as the host must.
        var expected = (
            (int)(100 * scale),
            (int)((Display.Height - 280) * scale),
            (int)(400 * scale),
            (int)(80 * scale)
        );
        Assert.Equal(expected, host.TextInputArea);
    }

    [Fact]
    public void TurnsTheWindowWithThePhone()
    {
        using var host = WindowHost.Open(new WindowHostOptions { Width = 540, Height = 1170 });
        using var test = new TestLoop();
        host.Attach(test.Loop);

        Display.Orientation = ScreenOrientation.LandscapeLeft;
        host.Step(test.Loop, TestLoop.FrameTime);
        // The size is checked after two frames, so the test does not promise that the turn is
        // complete after one.
        host.Step(test.Loop, TestLoop.FrameTime);

        Assert.Equal((1170, 540), host.PixelSize);
        Assert.Equal(540 / (float)Display.ShortSide, Display.PixelScale, 3);
    }

    [Fact]
    public void RunEndsWithTheGamesExitCodeAndDisposesTheLoop()
    {
        using var host = WindowHost.Open(
            new WindowHostOptions
            {
                Width = 270,
                Height = 585,
                FrameRate = 1000,
            }
        );
        // Not in a using statement, because Run takes over the loop and must dispose it; the last
        // two assertions check that.
        var loop = new GameLoop();
        var quitSteps = 0;
        loop.On(
            FramePhase.Update,
            () =>
            {
                if (Clock.FrameCount == 3)
                    loop.RequestQuit(7);
            }
        );
        // An object provided to the loop is disposed with it, so the counter shows that disposal
        // happened exactly once.
        loop.Provide(new Disposed(() => quitSteps++));

        var exitCode = host.Run(loop, () => { });

        Assert.Equal(7, exitCode);
        Assert.Equal(1, quitSteps);
        Assert.Null(GameLoop.CurrentOrNull);
    }

    private static void FillLeftHalf(FrameTarget target)
    {
        // Without a surface nothing is drawn, and the test then fails on its red samples.
        // Coordinates are relative to the screen, not the window, so the bars are not counted
        // here.
        if (target.Surface is not { } surface)
            return;
        using var paint = new SKPaint { Color = SKColors.Red };
        surface.Canvas.DrawRect(0, 0, target.PixelWidth / 2f, target.PixelHeight, paint);
    }

    private static SKBitmap ToBitmap(byte[] rgba, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // This copies straight into the bitmap's memory without a bounds check, so rgba must hold
        // no more than width * height * 4 bytes, in rows without padding.
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        return bitmap;
    }

    private static SKColor Pixel(byte[] rgba, int width, int x, int y)
    {
        // Four bytes a pixel, rows from the top: (40, 600) at width 700 gives (600 * 700 + 40) * 4
        // = 1680160.
        var i = (y * width + x) * 4;
        return new SKColor(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    private sealed class Disposed(Action onDispose) : IDisposable
    {
        public void Dispose() => onDispose();
    }
}
