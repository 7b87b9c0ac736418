using SkiaSharp;

namespace VRMorvane.Tests.Harness;

public sealed class GameHarnessTests
{
    [Fact]
    public void BootsTheGameAndTakesAPicture()
    {
        using var game = new GameHarness();
        game.Frames(3);

        var path = game.Picture("harness-boot");

        using var picture = SKBitmap.Decode(path);
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        Assert.Equal(SKColors.Black, picture.GetPixel(270, 585));
        Assert.Equal("Boot", game.Run(() => World.ActiveScene.Name));
    }

    [Fact]
    public void TapIsAFingerDownForOneFrameThenUp()
    {
        using var game = new GameHarness();
        var seen = new List<(TouchPhase, Vector2)>();
        game.Run(() =>
            GameLoop.Current.On(
                FramePhase.Update,
                () => seen.AddRange(Input.Touches.Select(t => (t.Phase, t.Position)))
            )
        );

        game.Tap(new Vector2(100, 2000));
        game.Frames();

        Assert.Equal([(TouchPhase.Began, new Vector2(100, 2000)), (TouchPhase.Ended, new Vector2(100, 2000))], seen);
    }

    [Fact]
    public void UntilRunsFramesOfGameTimeAndFailsAtItsLimit()
    {
        using var game = new GameHarness();

        game.Until(() => Clock.FrameCount == 30, limitSeconds: 2);
        Assert.Equal(1, game.Run(() => Clock.Time), 3);
        Assert.ThrowsAny<Exception>(() => game.Until(() => false, limitSeconds: 0.5, what: "Nothing"));
        Assert.Equal(1.5, game.Run(() => Clock.Time), 3);
    }

    [Fact]
    public void FailsOnErrorLinesTheTestDidNotTake()
    {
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
        Assert.Equal(5, first.Run(() => Clock.FrameCount));
        Assert.Equal(0, second.Run(() => Clock.FrameCount));
    }
}
