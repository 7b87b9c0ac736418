/*
 * Checks async tasks and the Wait helpers against a frame loop driven by hand. Tests start a task,
 * advance the TestLoop by frames or seconds, then compare frame numbers, thread ids or counts. A
 * frame of the loop lasts a thirtieth of a second, which is why one second takes 30 frames here.
 * Tasks that nobody awaits are detached with Forget, and their failures are read back with
 * TakeErrors.
 */
namespace VRMorvane.Platform.Tests;

public sealed class TaskTests
{
    [Fact]
    public void ATaskRunsToItsFirstRealWaitAndContinuesInTheFrameInWhichWhatItAwaitsFinishes()
    {
        using var loop = new TestLoop();
        List<string> journal = [];
        var gate = new TaskCompletionSource();
        var flow = Flow();
        // Flow has already run inside the call above: awaiting a finished task does not suspend,
        // so the gate is the first place where it stops.
        Assert.Equal(["began", "finished ones awaited in frame 0"], journal);

        // Something finishes the gate during an update: the flow goes on before the update is over.
        StepProbe.On(SceneObject.Create("Opener"), journal).During = (_, step) =>
        {
            // SetResult throws on a second call, so the probe matches one exact frame number.
            if (step == "update" && Clock.FrameCount == 2)
                gate.SetResult();
        };
        loop.Frames(3);
        // The probe writes its own lines into the same journal. They are removed so that the
        // indexes below count the entries of Flow and Inner alone.
        journal.RemoveAll(line => line.StartsWith("Opener"));
        Assert.Equal("gate opened in frame 2", journal[2]);

        loop.Finish(flow);
        // Inner's wait begins in frame 2 and ends in 3, and Flow resumes in that same frame, so
        // returning from a nested task costs no frame.
        Assert.Equal(["inner ended in frame 3", "outer went on in frame 3"], journal[3..]);

        async Task Flow()
        {
            journal.Add("began");
            await Task.CompletedTask;
            await Task.FromResult(1);
            journal.Add($"finished ones awaited in frame {Clock.FrameCount}");
            await gate.Task;
            journal.Add($"gate opened in frame {Clock.FrameCount}");
            await Inner();
            journal.Add($"outer went on in frame {Clock.FrameCount}");
        }

        async Task Inner()
        {
            await Wait.NextFrame();
            journal.Add($"inner ended in frame {Clock.FrameCount}");
        }
    }

    [Fact]
    public void WorkerResultsComeBackOnTheGamesThread()
    {
        using var loop = new TestLoop();
        var gameThread = Environment.CurrentManagedThreadId;
        // Run reads one id inside the worker's delegate and one after its await, so the second
        // shows where the continuation ran.
        var threads = loop.Finish(Run());
        Assert.NotEqual(gameThread, threads.Worker);
        Assert.Equal(gameThread, threads.After);

        static async Task<(int Worker, int After)> Run()
        {
            var worker = await Worker.Run(() => Environment.CurrentManagedThreadId);
            return (worker, Environment.CurrentManagedThreadId);
        }
    }

    /// <summary>
    /// Game time follows the scale, so one second at 0.5 takes 60 frames. Real time ignores it and
    /// takes 30 even at scale 0. Zero and negative lengths still wait one frame.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1, 1)]
    [InlineData("three frames", 1, 3)]
    [InlineData("fixed step", 1, 1)]
    [InlineData("end of frame", 1, 1)]
    [InlineData("one second", 1, 30)]
    [InlineData("one second", 0.5f, 60)]
    [InlineData("no time", 1, 1)]
    [InlineData("less than none", 1, 1)]
    [InlineData("one real second", 0.5f, 30)]
    [InlineData("one real second", 0, 30)]
    [InlineData("until the fifth frame", 1, 5)]
    public void AWaitEndsAfterItsTime(string wait, float timeScale, int frames)
    {
        using var loop = new TestLoop();
        Clock.TimeScale = timeScale;
        Task waiting = wait switch
        {
            "next frame" => Wait.NextFrame().AsTask(),
            "three frames" => Wait.Frames(3),
            "fixed step" => Wait.FixedStep().AsTask(),
            "end of frame" => Wait.EndOfFrame().AsTask(),
            "one second" => Wait.Seconds(1),
            "no time" => Wait.Seconds(0),
            "less than none" => Wait.For(TimeSpan.FromSeconds(-1)),
            "one real second" => Wait.RealSeconds(1),
            _ => Wait.Until(() => Clock.FrameCount == 5),
        };
        var taken = 0;
        while (!waiting.IsCompleted)
        {
            loop.Frames();
            taken++;
        }
        Assert.Equal(frames, taken);
    }

    [Fact]
    public void FixedStepsComeFiftyToASecondOfGameTime()
    {
        using var loop = new TestLoop();
        List<float> deltas = [];
        Steps().Forget();
        loop.Seconds(1);
        // With game time stopped, ten more frames must add no fixed step, so the count stays at
        // 50.
        Clock.TimeScale = 0;
        loop.Frames(10);
        Assert.Equal(50, deltas.Count);
        Assert.All(deltas, delta => Assert.Equal(Clock.FixedStep, delta));

        async Task Steps()
        {
            while (true)
            {
                await Wait.FixedStep();
                deltas.Add(Clock.DeltaTime);
            }
        }
    }

    [Fact]
    public void ADetachedTasksFailureIsLoggedAndItsCancellationIsNot()
    {
        using var loop = new TestLoop();
        using var cancellation = new CancellationTokenSource();
        // FailAtOnce is already faulted when Forget receives it, while FailLater faults in frame
        // 1; both have to be logged.
        FailAtOnce().Forget();
        FailLater().Forget();
        var cancelled = Wait.Seconds(10, cancellation.Token);
        cancelled.Forget();
        // This token is cancelled before its wait begins, the one above while its wait is running.
        Wait.NextFrame(new CancellationToken(canceled: true)).AsTask().Forget();
        cancellation.Cancel();
        loop.Frames(2);

        Assert.Equal(["at once", "later"], loop.TakeErrors());
        Assert.True(cancelled.IsCanceled);

        static async Task FailAtOnce()
        {
            await Task.CompletedTask;
            throw new InvalidOperationException("at once");
        }

        static async Task FailLater()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("later");
        }
    }

    [Fact]
    public void TasksAndTweensRunOnWhileTheirObjectIsInactiveAndTasksOutliveIt()
    {
        using var loop = new TestLoop();
        var owner = SceneObject.Create("Owner");
        var frames = 0;
        Count().Forget();
        owner.Transform.TweenLocalX(1, 0.5f).SetEase(Ease.Linear);
        owner.Active = false;
        // Fifteen frames make up the tween's half second, so it lands on 1 although its object is
        // inactive.
        loop.Frames(15);
        Assert.Equal(15, frames);
        Assert.Equal(1, owner.Transform.LocalPosition.X);

        owner.Destroy();
        loop.Frames(3);
        Assert.Equal(18, frames);

        async Task Count()
        {
            while (true)
            {
                await Wait.NextFrame();
                frames++;
            }
        }
    }
}
