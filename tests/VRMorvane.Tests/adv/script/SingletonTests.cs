using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>
/// Two games in one process each hold their own episode resources: one game's end must not give back what the other
/// loaded.
/// </summary>
public sealed class SingletonTests
{
    [Fact]
    public void Each_game_loop_has_its_own_instance_and_destroying_one_leaves_the_other()
    {
        StateManager? first = null;
        StateManager? second = null;
        StateManager? secondAfter = null;
        using var firstReady = new ManualResetEventSlim();
        using var firstDestroyed = new ManualResetEventSlim();

        var one = new Thread(() =>
        {
            using var loop = new GameLoop();
            first = StateManager.Instance;
            firstReady.Set();
            first.Destroy();
            firstDestroyed.Set();
        });
        var two = new Thread(() =>
        {
            using var loop = new GameLoop();
            firstReady.Wait();
            second = StateManager.Instance;
            firstDestroyed.Wait();
            secondAfter = StateManager.Instance;
        });
        one.Start();
        two.Start();
        one.Join();
        two.Join();

        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Same(second, secondAfter);
    }
}
