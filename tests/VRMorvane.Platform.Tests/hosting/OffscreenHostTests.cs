/*
 * Tests the host that runs a loop without a window and takes pictures of it, with and without a
 * GPU. They cover which frames draw, the picture's size and content, drawing from several threads,
 * and the order in which host and loop may end. Host.Frames steps the loop without a drawing
 * surface, while host.Picture runs a frame that has one and returns the image. The tests that need
 * a working GL context are marked GlFact or GlTheory.
 */
using SkiaSharp;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Platform.Tests;

public sealed class OffscreenHostTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DrawsOnlyTheFramesThatTakeAPicture(bool gpu)
    {
        using var test = new TestLoop();
        var infos = new List<string>();
        // Must listen before the host is made, since the message about missing 3D may come from
        // its constructor.
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Info)
                infos.Add(entry.Message);
        };
        using var host = new OffscreenHost(test.Loop, gpu);
        var drawn = new List<(bool Drawing, int Width, int Height)>();
        test.Loop.On(
            FramePhase.Interface,
            () =>
            {
                var target = test.Loop.Get<FrameTarget>();
                drawn.Add((test.Loop.IsDrawing, target.PixelWidth, target.PixelHeight));
                // The interface phase runs in undrawn frames too, but then there is no surface to
                // draw on.
                if (target.Surface is not { } surface)
                    return;
                // A quarter of the screen from the bottom left, in screen units.
                var scale = Display.PixelScale;
                // The canvas counts y from the top, so the rectangle starts half way down: at 540
                // by 1170 it covers x 0 to 270 and y 585 to 1170.
                surface.Canvas.DrawRect(
                    0,
                    target.PixelHeight - Display.Height / 2 * scale,
                    Display.Width / 2 * scale,
                    Display.Height / 2 * scale,
                    new SKPaint { Color = SKColors.Red }
                );
            }
        );

        host.Frames(2);
        using var picture = host.Picture();
        using var pixels = SKBitmap.FromImage(picture);

        // Asking for a GPU is not enough: where no context can be made the host goes on without
        // one, and says so once.
        Assert.Equal(gpu && GlContext.Failure is null, host.HasGpu);
        Assert.Equal(host.HasGpu, GraphicsDevice.Current is not null);
        Assert.Equal(host.HasGpu ? 0 : 1, infos.Count(line => line.Contains("no 3D", StringComparison.Ordinal)));
        // Two frames without a picture, then the one that Picture runs itself.
        Assert.Equal([false, false, true], drawn.Select(frame => frame.Drawing));
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        Assert.Equal((540, 1170), (drawn[^1].Width, drawn[^1].Height));
        Assert.Equal(SKColors.Red, pixels.GetPixel(10, 1160));
        Assert.Equal(SKColors.Black, pixels.GetPixel(530, 1160));
        Assert.Equal(SKColors.Black, pixels.GetPixel(10, 10));
        // The surface is only there while the frame is drawn; holding on to it afterwards is not
        // possible through the target.
        Assert.Null(test.Loop.Get<FrameTarget>().Surface);
    }

    [Fact]
    public void TurnsThePictureInLandscape()
    {
        using var test = new TestLoop();
        using var host = new OffscreenHost(test.Loop);
        Display.Orientation = ScreenOrientation.LandscapeLeft;

        using var picture = host.Picture();

        Assert.Equal((1170, 540), (picture.Width, picture.Height));
    }

    /// <summary>
    /// Games on threads of their own each draw on a context of their own, and the software driver dies when two of them
    /// draw at once. Each camera waits a while inside its render for the other game to arrive there too; it never does.
    /// </summary>
    [GlFact]
    public void GamesOnThreadsOfTheirOwnDrawOneAtATime()
    {
        var meeting = new Meeting();
        // Holds both games back until both are set up, so that they ask for their pictures at
        // about the same time.
        using var ready = new Barrier(2);
        var failures = new List<Exception>();
        var games = Enumerable
            .Range(0, 2)
            .Select(_ => new Thread(() =>
            {
                try
                {
                    using var test = new TestLoop();
                    using var host = new OffscreenHost(test.Loop);
                    var camera = SceneObject.Create("Camera").Add<Camera>();
                    camera.Clear = CameraClear.Color;
                    camera.Object.Add(new MeetingPoint(meeting));
                    ready.SignalAndWait();
                    host.Picture().Dispose();
                }
                catch (Exception exception)
                {
                    // An exception that left the thread would end the test process, so it is kept
                    // for the assert; the list is shared, hence the lock.
                    lock (failures)
                        failures.Add(exception);
                }
                finally
                {
                    // Done on failure as well, so that the other camera stops waiting for a game
                    // that will not come.
                    Interlocked.Increment(ref meeting.Finished);
                }
            }))
            .ToArray();
        // Both must be started before either is joined, or they would run one after the other and
        // prove nothing.
        foreach (var game in games)
            game.Start();
        foreach (var game in games)
            game.Join();

        Assert.Empty(failures);
        // Exactly 1: 2 would mean they drew together, and 0 that no camera rendered at all.
        Assert.Equal(1, meeting.MostInside);
    }

    /// <summary>
    /// Shared by both game threads. These are fields, not properties, because Interlocked and
    /// Volatile need references to them.
    /// </summary>
    private sealed class Meeting
    {
        public int Inside;
        public int MostInside;
        public int Finished;
    }

    private sealed class MeetingPoint(Meeting meeting) : Component, ICameraSteps
    {
        public void OnBeforeCameraRenders(Camera camera)
        {
            var inside = Interlocked.Increment(ref meeting.Inside);
            lock (meeting)
                meeting.MostInside = Math.Max(meeting.MostInside, inside);
            // Gives the other game time to come in if nothing keeps it out. With drawing kept
            // apart, the first game waits the full two seconds.
            SpinWait.SpinUntil(
                () => Volatile.Read(ref meeting.Inside) > 1 || Volatile.Read(ref meeting.Finished) > 0,
                TimeSpan.FromSeconds(2)
            );
        }

        public void OnAfterCameraRenders(Camera camera) => Interlocked.Decrement(ref meeting.Inside);
    }

    /// <summary>The loop disposes the device it was given; the host ends the context under it. Either may go first.</summary>
    [GlTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void PicturesShowTheCamerasAndTheHostAndLoopEndInEitherOrder(bool hostFirst)
    {
        // No using here, since the order of disposal is what is tested.
        var test = new TestLoop();
        var host = new OffscreenHost(test.Loop);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.FieldOfView = 30;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Hex(0x203040);
        var sphere = SceneObject.Create("Sphere");
        sphere.Add<MeshFilter>().Mesh = TestMeshes.Sphere(0.5f);
        sphere.Add<MeshRenderer>().SharedMaterial = new Material("Unlit") { Color = Color.Hex(0x30C060) };
        // Kept in a variable, because it is checked after the host and loop are gone.
        var device = GraphicsDevice.Current!;

        using (var picture = host.Picture())
        {
            Assert.True(Pictures.Near(Pictures.Pixel(picture, 270, 585), new SKColor(0x30, 0xC0, 0x60)));
            Assert.True(Pictures.Near(Pictures.Pixel(picture, 20, 20), new SKColor(0x20, 0x30, 0x40)));
        }
        if (hostFirst)
        {
            host.Dispose();
            Assert.True(device.IsDisposed, "The device must end while its context is still there.");
        }
        test.Dispose();
        // When the host went first this is its second Dispose, which must do no harm.
        host.Dispose();

        Assert.True(device.IsDisposed);
    }
}
