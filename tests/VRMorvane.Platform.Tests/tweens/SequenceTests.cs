/*
 * Checks how a tween sequence places its parts in time, replays them and shields nested tweens.
 * The tests build it from linear tweens of one second, on a transform or, through Axis, on one
 * element of a shared vector, and move time with Step. Quarter seconds are exact in binary
 * floating point, so values are compared without a tolerance. A sequence stands still until Play
 * is called.
 */
namespace VRMorvane.Platform.Tests;

public sealed class SequenceTests
{
    [Fact]
    public void ASequenceWaitsForPlayAndLaysItsPartsOutInTime()
    {
        using var loop = new TestLoop();
        var value = Vector4.Zero;
        var called = new List<double>();
        var sequence = Tweens
            .Sequence()
            .Append(Axis(() => value, v => value = v, 0, 1))
            .Join(Axis(() => value, v => value = v, 1, 1))
            .Append(Axis(() => value, v => value = v, 0, 3))
            .Prepend(Axis(() => value, v => value = v, 2, 1))
            .Insert(0.5f, Axis(() => value, v => value = v, 3, 1))
            .AppendInterval(1)
            .AppendCallback(() => called.Add(Clock.Time));
        // Prepend pushes the earlier parts back by a second: z runs from 0 to 1, x and y from 1 to
        // 2, x again from 2 to 3, and w is inserted at 0.5 to 1.5. The interval fills 3 to 4,
        // where the callback sits.
        Assert.Equal(4, sequence.Duration);
        Step(loop, 2);
        Assert.Equal(Vector4.Zero, value);

        // From here on it is time on the sequence's clock.
        sequence.Play();
        (double At, Vector4 Value)[] expected =
        [
            (0.5, new(0, 0, 0.5f, 0)),
            (1.5, new(0.5f, 0.5f, 1, 1)),
            // The third tween starts from where the first left x, as it stood when the third was reached.
            (2.5, new(2, 1, 1, 1)),
            (3.5, new(3, 1, 1, 1)),
        ];
        var at = 0.0;
        foreach (var (time, seen) in expected)
        {
            Step(loop, (int)((time - at) / 0.25));
            at = time;
            Assert.Equal(seen, value);
        }
        Assert.Empty(called);
        Step(loop, 2);
        Assert.Single(called);
        Assert.False(sequence.IsAlive);
    }

    [Fact]
    public void ARestartedOrLoopingSequencePutsItsStartValuesBack()
    {
        using var loop = new TestLoop();
        var value = Vector4.Zero;
        var sequence = Tweens
            .Sequence()
            .Append(Axis(() => value, v => value = v, 0, 1))
            .Append(Axis(() => value, v => value = v, 0, 3))
            .SetAutoKill(false);
        sequence.Play();
        Step(loop, 8);
        Assert.Equal(3, value.X);

        sequence.Restart();
        Assert.Equal(0, value.X);
        Step(loop, 6);
        Assert.Equal(2, value.X);

        sequence.Rewind();
        sequence.SetLoops(2, LoopType.Restart).Play();
        // Nine quarters are 2.25 seconds, a quarter second into the second pass, which starts from
        // x = 0 again.
        Step(loop, 9);
        Assert.Equal(0.25f, value.X);
        sequence.SetLoops(2, LoopType.Yoyo).Restart();
        // At 2.5 seconds the yoyo is half a second into its way back, at position 1.5, where x is
        // halfway between 1 and 3.
        Step(loop, 10);
        Assert.Equal(2, value.X);
        Step(loop, 6);
        Assert.Equal(0, value.X);
    }

    [Fact]
    public void APausedSequenceHoldsAndAKilledTargetsNestedTweensAreLeftAlone()
    {
        using var loop = new TestLoop();
        var target = SceneObject.Create("Target").Transform;
        var completed = 0;
        var sequence = Tweens
            .Sequence()
            .Append(target.TweenLocalX(1, 1).SetEase(Ease.Linear))
            .OnComplete(() => completed++);
        sequence.Play();
        Step(loop, 2);
        sequence.Pause();
        Step(loop, 2);
        Assert.Equal(0.5f, target.LocalPosition.X);

        // The tween belongs to the sequence, so killing by target passes it over and the sequence
        // still completes.
        Tweens.Kill(target);
        sequence.Play();
        Step(loop, 2);
        Assert.Equal(1, target.LocalPosition.X);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// The setter reads the whole vector afresh and replaces one element, so tweens that run
    /// together keep each other's values.
    /// </summary>
    private static ValueTweener Axis(Func<Vector4> get, Action<Vector4> set, int axis, float end) =>
        Tweens.To(() => get()[axis], x => set(get().WithElement(axis, x)), end, 1).SetEase(Ease.Linear);

    private static void Step(TestLoop loop, int quarters)
    {
        for (var i = 0; i < quarters; i++)
            loop.Loop.Tick(0.25);
    }
}
