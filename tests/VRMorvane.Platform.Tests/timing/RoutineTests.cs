/*
 * Checks how a routine, an IEnumerator stepped by the frame loop, starts, nests, stops and fails.
 * A test opens a TestLoop, starts routines on a Runner component and advances the frames by hand.
 * Runner stamps its journal entries with Clock.FrameCount, so comparing the journal checks both
 * the order of the steps and the frame in which they ran. The numbers count from 0, the time
 * before the loop's first frame.
 */
using System.Collections;

namespace VRMorvane.Platform.Tests;

public sealed class RoutineTests
{
    [Fact]
    public void ARoutineRunsItsFirstStepAtOnceAndNests()
    {
        using var loop = new TestLoop();
        var runner = SceneObject.Create("Runner").Add<Runner>();
        var routine = runner.StartRoutine(Outer(runner));
        Assert.Equal(["outer 0"], runner.Journal);

        // Frame by frame: the first null ends in frame 1, Nested takes frames 1 and 2, and Outer
        // goes on within frame 2 to start Started, which ends in 3. The task made in 3 finishes in
        // 4, and the end of frame 4, the last notes and the awaiter still count as that frame.
        loop.Finish(Awaited(routine));
        string[] expected =
        [
            "outer 0",
            "nested 1",
            "nested 2",
            "started 2",
            "started 3",
            "after the task 4",
            "at the end of frame 4",
            "outer done 4",
            "awaited 4",
        ];
        Assert.Equal(expected, runner.Journal);

        IEnumerator Outer(Runner owner)
        {
            owner.Note("outer");
            yield return null;
            yield return Nested(owner);
            yield return owner.StartRoutine(Started(owner));
            yield return Wait.NextFrame().AsTask();
            owner.Note("after the task");
            yield return Wait.EndOfFrame();
            owner.Note("at the end of frame");
            owner.Note("outer done");
        }

        IEnumerator Nested(Runner owner)
        {
            owner.Note("nested");
            yield return null;
            owner.Note("nested");
        }

        IEnumerator Started(Runner owner)
        {
            owner.Note("started");
            yield return null;
            owner.Note("started");
        }

        async Task Awaited(Routine awaited)
        {
            await awaited;
            runner.Note("awaited");
        }
    }

    [Fact]
    public void AStoppedRoutineTakesNoFurtherStepAndReleasesItsAwaiters()
    {
        using var loop = new TestLoop();
        var runner = SceneObject.Create("Runner").Add<Runner>();
        var routine = runner.StartRoutine(runner.Forever());
        var awaited = Awaited(routine);
        loop.Frames(2);
        routine.Stop();
        // No frame runs between the stop and this check, so Stop itself has to release the
        // awaiter, and without an exception or a cancellation.
        Assert.True(awaited.IsCompletedSuccessfully);
        loop.Frames(2);
        Assert.Equal(["tick 0", "tick 1", "tick 2"], runner.Journal);
        Assert.False(routine.IsRunning);

        static async Task Awaited(Routine routine) => await routine;
    }

    [Fact]
    public void ARoutineEndsWhenItsObjectIsDeactivatedAndNotWhenItsComponentIsDisabled()
    {
        using var loop = new TestLoop();
        var parent = SceneObject.Create("Parent");
        var runner = SceneObject.Create("Runner", parent.Transform).Add<Runner>();
        var routine = runner.StartRoutine(runner.Forever());
        runner.Enabled = false;
        loop.Frames();
        Assert.True(routine.IsRunning);
        Assert.Equal(["tick 0", "tick 1"], runner.Journal);

        // Deactivating the parent ends the routine for good: after reactivation a further frame
        // adds no tick.
        parent.Active = false;
        Assert.False(routine.IsRunning);
        parent.Active = true;
        loop.Frames();
        Assert.Equal(["tick 0", "tick 1"], runner.Journal);

        // On an inactive object a routine does not run, and starting one does not throw.
        runner.Object.Active = false;
        var idle = runner.StartRoutine(runner.Forever());
        Assert.False(idle.IsRunning);
        loop.Frames();
        Assert.Equal(2, runner.Journal.Count);
    }

    [Fact]
    public void AFailingStepIsLoggedAndEndsTheRoutine()
    {
        using var loop = new TestLoop();
        var runner = SceneObject.Create("Runner").Add<Runner>();
        var routine = runner.StartRoutine(Failing());
        loop.Frames();
        Assert.False(routine.IsRunning);
        Assert.Equal(["broken step"], loop.TakeErrors());

        static IEnumerator Failing()
        {
            // StartRoutine runs the first step itself, so this yield moves the throw into a step
            // taken by the loop.
            yield return null;
            throw new InvalidOperationException("broken step");
        }
    }

    private sealed class Runner : Component
    {
        public List<string> Journal { get; } = [];

        public void Note(string what) => Journal.Add($"{what} {Clock.FrameCount}");

        /// <summary>
        /// Never ends by itself, so a journal that stops growing shows that the routine was ended
        /// from outside.
        /// </summary>
        public IEnumerator Forever()
        {
            while (true)
            {
                Note("tick");
                yield return null;
            }
        }
    }
}
