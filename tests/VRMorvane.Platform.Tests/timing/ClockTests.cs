/*
 * Checks the static Clock by running frames through a TestLoop and comparing game, real and scene
 * time. Clock state is shared, and the expected values count from zero, so each test creates its
 * own loop before touching the clock.
 */
namespace VRMorvane.Platform.Tests;

public sealed class ClockTests
{
    [Fact]
    public void TheTimeScaleSlowsGameTimeAndTweensAndLeavesRealTimeAlone()
    {
        using var loop = new TestLoop();
        Clock.TimeScale = 0.5f;
        // Thirty frames make one real second, so at half scale game time reaches 0.5.
        loop.Frames(30);
        Assert.Equal(0.5, Clock.Time, 1e-6);
        Assert.Equal(1, Clock.RealTime, 1e-6);
        Assert.Equal((float)TestLoop.FrameTime / 2, Clock.DeltaTime, 1e-6f);
        Assert.Equal((float)TestLoop.FrameTime, Clock.RealDeltaTime, 1e-6f);

        // A stopped clock runs no fixed steps; a scale that makes no sense is mended.
        Clock.TimeScale = 0;
        var fixedSteps = SceneObject.Create("Counter").Add<FixedCounter>();
        loop.Frames(10);
        Assert.Equal((0, 0.5), (fixedSteps.Count, Math.Round(Clock.Time, 6)));
        // Both tweens run from 0 to 1 in one second; with the scale still 0, only the one set to
        // real time moves.
        var (scaled, real) = (0f, 0f);
        Tweens.Between(0, 1, 1, value => scaled = value);
        Tweens.Between(0, 1, 1, value => real = value).SetRealTime();
        loop.Seconds(1);
        Assert.Equal((0, 1), (scaled, real));

        Clock.TimeScale = -2;
        Assert.Equal(0, Clock.TimeScale);
        Clock.TimeScale = float.NaN;
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void TheSceneClockRestartsAtASingleLoadAndNotAtAnAdditiveOne()
    {
        using var loop = new TestLoop();
        World.Register("Main", () => []);
        World.Register("Extra", () => []);
        loop.Finish(World.LoadSceneAsync("Main"));
        // Game time carries on across loads, so scene time is checked as the distance from this
        // moment.
        var loadedAt = Clock.Time;
        loop.Seconds(1);
        Assert.Equal(1, Clock.SceneTime, 1e-4f);

        loop.Finish(World.LoadSceneAsync("Extra", SceneLoadMode.Additive));
        Assert.Equal(Clock.Time - loadedAt, Clock.SceneTime, 1e-4f);

        loop.Finish(World.LoadSceneAsync("Main"));
        Assert.Equal(0, Clock.SceneTime);
        loop.Frames(3);
        // Three frames of a thirtieth of a second make 0.1.
        Assert.Equal(0.1f, Clock.SceneTime, 1e-4f);
    }

    private sealed class FixedCounter : Component
    {
        public int Count { get; private set; }

        protected internal override void OnFixedStep() => Count++;
    }
}
