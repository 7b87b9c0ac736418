/*
 * Checks when UIBlocker blocks input and how its kinds of block combine. The first test runs small
 * scripts of steps written as strings, so many combinations share one body; the others cover the
 * delay between request and surface, and the single instance. Block requests are static calls that
 * act on the one blocker, and their effect shows in IsBlocking only after the loop has stepped.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class UIBlockerTests
{
    /// <summary>
    /// Steps: block, unblock, scene (set the transition block), unscene, scope+ (open a block scope), scope- (close the
    /// newest), timed:S and cancellable:S (timed blocks of S seconds), cancel (the cancellable one), wait:S.
    /// </summary>
    [Theory]
    [InlineData("block block unblock", false)]
    [InlineData("scope+ scope+ scope-", false)]
    [InlineData("scene block unblock", true)]
    [InlineData("block scene unscene", true)]
    [InlineData("scene unscene unscene", false)]
    [InlineData("timed:1 block unblock wait:0.5", true)]
    [InlineData("timed:1 block unblock wait:1.1", false)]
    [InlineData("timed:1 timed:3 timed:2 wait:2.5", true)]
    [InlineData("timed:1 timed:3 timed:2 wait:3.1", false)]
    [InlineData("cancellable:2 wait:0.5 cancel", false)]
    [InlineData("cancellable:2 timed:1 wait:0.5 cancel", true)]
    [InlineData("cancellable:2 timed:1 wait:0.5 cancel wait:0.6", false)]
    [InlineData("timed:0", false)]
    public void Flags_do_not_nest_and_timed_blocks_count(string steps, bool blocked)
    {
        using var test = new TestLoop();
        var blocker = UIBlocker.Instance!;
        using var cancel = new CancellationTokenSource();
        // A stack, so that closing takes the scope opened last.
        var scopes = new Stack<UIBlockScope>();
        var timed = new List<Task>();
        foreach (var step in steps.Split(' '))
        {
            // "timed:1" splits into the verb "timed" and 1 second; a step without a colon is the
            // verb itself, with 0 seconds.
            var (verb, seconds) = step.Split(':') is [var name, var value] ? (name, double.Parse(value)) : (step, 0);
            switch (verb)
            {
                case "block":
                    UIBlocker.Block();
                    break;
                case "unblock":
                    UIBlocker.Unblock();
                    break;
                case "scene":
                    UIBlocker.BlockForSceneTransition();
                    break;
                case "unscene":
                    UIBlocker.UnblockForSceneTransition();
                    break;
                case "scope+":
                    scopes.Push(new UIBlockScope());
                    break;
                case "scope-":
                    scopes.Pop().Dispose();
                    break;
                case "timed":
                    // Not awaited: the block has to run on while later steps are carried out, and
                    // only wait steps let its time pass.
                    timed.Add(UIBlocker.BlockAsync((float)seconds));
                    break;
                case "cancellable":
                    timed.Add(UIBlocker.BlockAsync(TimeSpan.FromSeconds(seconds), cancel.Token));
                    break;
                case "cancel":
                    // One token source serves the whole script, so this ends every cancellable
                    // block started so far and leaves the timed ones running.
                    cancel.Cancel();
                    break;
                case "wait":
                    test.Seconds(seconds);
                    break;
            }
        }
        // A wait that ends, or notices its cancellation, does so after the blocker's update of that frame.
        test.Frames(2);

        // Plain blocks are one flag, so "block block unblock" ends free, and closing one of two
        // scopes clears it as well. The transition has its own flag, which unblock does not touch.
        // Timed blocks are counted: with 1, 3 and 2 seconds running, the 3-second one still blocks
        // at 2.5.
        Assert.Equal(blocked, blocker.IsBlocking);
        // Blocks still running at the end are left out. A cancelled task counts as completed but
        // not as faulted, so cancelling must not surface as an error.
        Assert.All(timed.Where(task => task.IsCompleted), task => Assert.False(task.IsFaulted));
    }

    [Fact]
    public void The_surface_follows_the_flags_at_the_blockers_next_update()
    {
        using var test = new TestLoop();
        var blocker = UIBlocker.Instance!;
        test.Frames();

        UIBlocker.Block();
        // WantsBlock changes with the call itself, while IsBlocking waits for the next update.
        Assert.True(blocker.WantsBlock);
        Assert.False(blocker.IsBlocking);
        test.Frames();
        Assert.True(blocker.IsBlocking);

        UIBlocker.Unblock();
        // The delay holds in both directions: the surface stays up until the update after the
        // release.
        Assert.True(blocker.IsBlocking);
        test.Frames();
        Assert.False(blocker.IsBlocking);
    }

    [Fact]
    public void There_is_one_blocker_for_the_run()
    {
        using var test = new TestLoop();
        var blocker = UIBlocker.Instance!;
        Assert.Equal("UIBlocker", blocker.Object.Name);

        // It survives a single-scene change.
        World.Register("Next", static () => [new SceneObject("Next")]);
        test.Finish(World.LoadSceneAsync("Next"));
        Assert.Same(blocker, UIBlocker.Instance);

        var second = new SceneObject("Another").With(new UIBlocker()).Place();
        Assert.Equal(["There is already a UIBlocker in the scene."], test.TakeErrors());
        // The refused newcomer loses its component, so a second blocker cannot linger beside the
        // first.
        Assert.Null(second.Get<UIBlocker>());
        Assert.Same(blocker, UIBlocker.Instance);
    }
}
