/*
 * Tests that a Signal invocation works on the listeners present at its start and goes on past one
 * that throws.
 */
namespace VRMorvane.Platform.Tests;

public sealed class SignalTests
{
    [Fact]
    public void AnInvocationCallsThoseWhoWereThereWhenItBeganAndOutlivesAFailingOne()
    {
        using var loop = new TestLoop();
        var signal = new Signal<int>();
        List<string> heard = [];
        Action<int> late = value => heard.Add($"late {value}");
        Action<int> removed = value => heard.Add($"removed {value}");
        signal.AddListener(value =>
        {
            heard.Add($"first {value}");
            // Both changes happen while Invoke(1) is running, so they first show in Invoke(2).
            signal.AddListener(late);
            signal.RemoveListener(removed);
        });
        signal.AddListener(_ => throw new InvalidOperationException("listener failed"));
        signal.AddListener(removed);

        signal.Invoke(1);
        Assert.Equal(["first 1", "removed 1"], heard);
        // The exception lands in the loop's errors instead of leaving Invoke.
        Assert.Equal(["listener failed"], loop.TakeErrors());

        heard.Clear();
        signal.Invoke(2);
        Assert.Equal(["first 2", "late 2"], heard);
        loop.TakeErrors();
    }
}
