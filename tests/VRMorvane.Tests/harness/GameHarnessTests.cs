/*
 * Checks the harness by running the real game through it: booting, drawn pictures, touches, game
 * time, collected errors and separation between games. Each test starts a harness of its own,
 * moves the game on with Frames, Until, Tap or Picture, and reads game state through Run, because
 * that state belongs to the game's thread. Disposing a harness is a check too: it fails on an
 * error line that was not taken with TakeErrors.
 */
using SkiaSharp;
using VRMorvane.Core;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Tests.Harness;

public sealed class GameHarnessTests
{
    [Fact]
    public void BootsTheGameAndTakesAPicture()
    {
        using var game = new GameHarness();
        game.Frames(3);

        var path = game.Picture("harness-boot");

        // Reading the saved file back checks the size and the pixels as they were written to disk,
        // not just the returned path.
        using var picture = SKBitmap.Decode(path);
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        Assert.Equal(SKColors.Black, picture.GetPixel(270, 585));
        Assert.Equal("Boot", game.Run(() => World.ActiveScene.Name));
    }

    [Fact]
    public void PicturesShowTheCamerasOfTheScene()
    {
        using var game = new GameHarness();
        // Checked first, so that a machine without a GL context fails with this reason and not
        // with a puzzling colour mismatch.
        Assert.True(game.DrawsIn3D, "No GL context could be made here, so pictures have no 3D (see the log).");
        game.Until(() => Conductor.Instance?.IsInitialized == true, 5, "The managers' start");
        game.Run(() =>
            World
                .LoadSceneAsync(
                    "Sphere",
                    () =>
                    {
                        var camera = new SceneObject("Camera").Add<Camera>();
                        camera.Transform.Position = new Vector3(0, 0, -5);
                        camera.FieldOfView = 30;
                        camera.Clear = CameraClear.Color;
                        camera.BackgroundColor = Color.Hex(0xD8E6F0);
                        var sun = new SceneObject("Sun").Add<Light>();
                        sun.Transform.EulerAngles = new Vector3(30, 40, 0);
                        var sphere = new SceneObject("Sphere");
                        sphere.Add<MeshFilter>().Mesh = TestMeshes.Sphere(0.5f);
                        sphere.Add<MeshRenderer>().SharedMaterial = new Material("Toon")
                        {
                            Color = Color.Bytes(255, 230, 214),
                        };
                        return [camera.Object, sun.Object, sphere];
                    },
                    SceneLoadMode.Single
                )
                .Forget()
        );
        // The load was only started, not awaited, so these frames let it go through before the
        // picture is taken.
        game.Frames(2);

        using var picture = SKBitmap.Decode(game.Picture("harness-sphere"));

        // The lit middle of the sphere, its shaded side at the bottom right, and the cleared background around it.
        Assert.True(Near(picture.GetPixel(230, 560), new SKColor(255, 230, 214)), $"{picture.GetPixel(230, 560)}");
        // The shaded side gets a tolerance of 10 per channel in place of the usual 6.
        Assert.True(Near(picture.GetPixel(390, 700), new SKColor(237, 179, 165), 10), $"{picture.GetPixel(390, 700)}");
        Assert.True(Near(picture.GetPixel(20, 20), new SKColor(0xD8, 0xE6, 0xF0)), $"{picture.GetPixel(20, 20)}");
        // This point is 285 pixels above the picture's centre at (270, 585), so it also bounds how
        // tall the sphere may appear.
        Assert.True(Near(picture.GetPixel(270, 300), new SKColor(0xD8, 0xE6, 0xF0)), $"{picture.GetPixel(270, 300)}");
    }

    [Fact]
    public void TapIsAFingerDownForOneFrameThenUp()
    {
        using var game = new GameHarness();
        // Filled on the game's thread and read here without a lock: Run returns only after its
        // work there has ended.
        var seen = new List<(TouchPhase, Vector2)>();
        game.Run(() =>
            GameLoop.Current.On(
                FramePhase.Update,
                () => seen.AddRange(Input.Touches.Select(t => (t.Phase, t.Position)))
            )
        );

        game.Tap(new Vector2(100, 2000));
        // One frame more than the tap's own two, to show that no touch lingers after Ended.
        game.Frames();

        Assert.Equal([(TouchPhase.Began, new Vector2(100, 2000)), (TouchPhase.Ended, new Vector2(100, 2000))], seen);
    }

    [Fact]
    public void UntilRunsFramesOfGameTimeAndFailsAtItsLimit()
    {
        using var game = new GameHarness();

        game.Until(() => Clock.FrameCount == 30, limitSeconds: 2);
        // Thirty frames make one second, so a frame is 1/30 s. The failing wait below runs 0.5 s,
        // or 15 frames, and leaves the clock at 1.5.
        Assert.Equal(1, game.Run(() => Clock.Time), 3);
        Assert.ThrowsAny<Exception>(() => game.Until(() => false, limitSeconds: 0.5, what: "Nothing"));
        Assert.Equal(1.5, game.Run(() => Clock.Time), 3);
    }

    [Fact]
    public void FailsOnErrorLinesTheTestDidNotTake()
    {
        // No using here, because Dispose is what the test examines and it has to throw.
        var game = new GameHarness();
        game.Run(() => SystemLog.Error("expected"));
        Assert.Equal(["expected"], game.TakeErrors());
        game.Run(() => SystemLog.Error("unexpected"));

        var failure = Assert.ThrowsAny<Exception>(game.Dispose);

        Assert.Contains("unexpected", failure.Message);
    }

    [Fact]
    public void EachGameHasItsOwnStateAndDataFolder()
    {
        using var first = new GameHarness();
        using var second = new GameHarness();
        first.Frames(5);

        Assert.NotEqual(first.DataPath, second.DataPath);
        // Clock is read statically in both games, yet gives 5 and 0: the answer depends on whose
        // thread asks.
        Assert.Equal(5, first.Run(() => Clock.FrameCount));
        Assert.Equal(0, second.Run(() => Clock.FrameCount));
    }

    /// <summary>
    /// Compares red, green and blue one by one and ignores alpha. A channel of 230 against 237
    /// differs by 7, which fails at 6 and passes at 10.
    /// </summary>
    private static bool Near(SKColor actual, SKColor expected, int tolerance = 6) =>
        Math.Abs(actual.Red - expected.Red) <= tolerance
        && Math.Abs(actual.Green - expected.Green) <= tolerance
        && Math.Abs(actual.Blue - expected.Blue) <= tolerance;
}
