/*
 * Checks single tweens: their timing, end values, loops, pausing, killing and what happens when
 * their target goes. Tests create a tween, which runs without a call to Play, then advance time in
 * frames of a thirtieth of a second or, through Step, in lengths that suit exact comparison. A
 * tween dies when it completes unless auto-kill is switched off, so the tests that restart one
 * switch it off first.
 */
namespace VRMorvane.Platform.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ATweenStartsByItselfAndLandsExactlyOnItsEndValue()
    {
        using var loop = new TestLoop();
        var value = 0f;
        var (started, updated, completed, killed) = (0, 0, 0, 0);
        var tween = Tweens
            .To(() => value, set => value = set, 0.3f, 0.7f)
            .SetEase(Ease.InOutBack)
            .OnStart(() => started++)
            .OnUpdate(() => updated++)
            .OnComplete(() => completed++)
            .OnKill(() => killed++);
        var awaited = tween.AsTask();
        // 0.7 seconds are 21 frames of a thirtieth. The ease overshoots on the way, yet the last
        // frame leaves exactly 0.3, and completing also kills the tween and finishes its task.
        loop.Frames(21);

        Assert.Equal(0.3f, value);
        Assert.Equal((1, 1, 1), (started, completed, killed));
        Assert.Equal(21, updated);
        Assert.False(tween.IsAlive);
        Assert.True(awaited.IsCompletedSuccessfully);
        Assert.False(Tweens.IsTweening(tween));
    }

    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 1.9f)]
    [InlineData(0.35f, 0.02f)]
    public void ATweenEasedByACurveLandsExactlyOnItsEndValueToo(float start, float end)
    {
        using var loop = new TestLoop();
        var value = new Vector3(start);
        // In float arithmetic start + (end - start) need not equal end, so interpolation alone
        // does not guarantee the exact match checked below.
        Tweens.To(() => value, set => value = set, new Vector3(end), 0.5f).SetEase(Curve.EaseInOut(0, 0, 1, 1));
        loop.Frames(15);
        Assert.Equal(new Vector3(end), value);
    }

    [Fact]
    public void TheStartValueIsTakenWhenTheTweenIsFirstReached()
    {
        using var loop = new TestLoop();
        var value = 0f;
        Tweens.To(() => value, set => value = set, 10, 1).SetDelay(0.5f).SetEase(Ease.Linear);
        Step(loop, 0.25);
        Assert.Equal(0, value);
        value = 6;
        // The delay ends at 0.5 seconds, and the last step goes a quarter of the way from 6 to 10,
        // which gives 7. A start value read at creation would give 2.5.
        Step(loop, 0.25, 0.25);
        Assert.Equal(7, value);
    }

    /// <summary>
    /// A yoyo's even passes run backwards: after 11.25 seconds eleven passes are done and the
    /// twelfth has come back a quarter, from 1 to 0.75. A count of -1 loops without end.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Restart, 1.25, 0.25f)]
    [InlineData(3, LoopType.Restart, 3, 1)]
    [InlineData(2, LoopType.Yoyo, 1.5, 0.5f)]
    [InlineData(2, LoopType.Yoyo, 2, 0)]
    [InlineData(3, LoopType.Yoyo, 2.75, 0.75f)]
    [InlineData(-1, LoopType.Restart, 10.25, 0.25f)]
    [InlineData(-1, LoopType.Yoyo, 11.25, 0.75f)]
    public void LoopsRestartOrGoBackTheWayTheyCame(int loops, LoopType type, double seconds, float expected)
    {
        using var loop = new TestLoop();
        var value = 0f;
        var completed = 0;
        var tween = Tweens
            .Between(0, 1, 1, set => value = set)
            .SetEase(Ease.Linear)
            .SetLoops(loops, type)
            .OnComplete(() => completed++);
        Step(loop, Enumerable.Repeat(0.25, (int)(seconds / 0.25)).ToArray());
        Assert.Equal(expected, value);
        Assert.Equal(loops > 0 && seconds >= loops ? 1 : 0, completed);
        // An endless tween has no end to jump to, so Complete leaves it alive. A finite one is
        // dead afterwards, whether or not it had already finished.
        tween.Complete();
        Assert.Equal(loops < 0, tween.IsAlive);
    }

    [Fact]
    public void ATweenPausesAndRestartsFromItsStartValue()
    {
        using var loop = new TestLoop();
        var value = 0f;
        var tween = Tweens.To(() => value, set => value = set, 4, 1).SetEase(Ease.Linear).SetAutoKill(false);
        Step(loop, 0.25);
        tween.Pause();
        Step(loop, 0.25);
        Assert.Equal(1, value);
        tween.Play();
        // The paused quarter does not count, so these four bring the tween to 1.25 seconds, past
        // its length of one.
        Step(loop, 0.25, 0.25, 0.25, 0.25);
        Assert.True(tween.IsComplete);
        Assert.True(tween.IsAlive);

        tween.Restart();
        Assert.Equal(0, value);
        Step(loop, 0.25);
        Assert.Equal(1, value);
    }

    [Fact]
    public void ARelativeTweenAddsToItsStartAndSnappingRoundsHalfToEven()
    {
        using var loop = new TestLoop();
        var relative = 2f;
        var tween = Tweens
            .To(() => relative, set => relative = set, 3, 1)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetAutoKill(false);
        Step(loop, 0.25, 0.25, 0.25, 0.25);
        // The replay has to end at 5 again, not at 8: the offset is added to the restored start,
        // not to the value reached.
        tween.Restart();
        Assert.Equal(2, relative);
        Step(loop, 0.25, 0.25, 0.25, 0.25);
        Assert.Equal(5, relative);

        List<float> snapped = [];
        Tweens.Between(0, 10, 1, snapped.Add).SetEase(Ease.Linear).SetSnapping();
        Step(loop, 0.25, 0.25, 0.25, 0.25);
        // The halves go to their even neighbours: 2.5 becomes 2 and 7.5 becomes 8.
        Assert.Equal([2, 5, 8, 10], snapped);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees through 0; the other way falls 340 degrees and
    /// stands at 180 halfway.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 180)]
    public void ARotationTakesTheShortestWayUnlessToldOtherwise(bool shortest, float halfway)
    {
        using var loop = new TestLoop();
        var transform = SceneObject.Create("Turner").Transform;
        transform.EulerAngles = new Vector3(0, 350, 0);
        transform.TweenRotation(new Vector3(0, 10, 0), 1, shortest).SetEase(Ease.Linear);
        Step(loop, 0.25, 0.25);
        Assert.Equal(halfway, transform.EulerAngles.Y, 1e-3f);
        Step(loop, 0.25, 0.25);
        Assert.Equal(10, transform.EulerAngles.Y, 1e-3f);
    }

    [Fact]
    public void KillingByTargetStopsOrCompletesTheTargetsTweensAndNoOthers()
    {
        using var loop = new TestLoop();
        var target = SceneObject.Create("Target").Transform;
        var other = SceneObject.Create("Other").Transform;
        var completed = 0;
        target.TweenLocalX(4, 1).SetEase(Ease.Linear).OnComplete(() => completed++);
        target.TweenLocalY(4, 1).SetEase(Ease.Linear).OnComplete(() => completed++);
        other.TweenLocalX(4, 1).SetEase(Ease.Linear);
        var nested = target.TweenScale(Vector3.Zero, 1);
        Tweens.Sequence().Append(nested);
        Step(loop, 0.25);

        // Both position tweens stay where 0.25 seconds brought them, at 1, and OnComplete is not
        // raised. The scale tween lives on because it belongs to a sequence.
        Tweens.Kill(target);
        Step(loop, 0.25);
        Assert.Equal(new Vector3(1, 1, 0), target.LocalPosition);
        Assert.Equal(0, completed);
        Assert.True(nested.IsAlive);
        Assert.Equal(2, other.LocalPosition.X);

        other.TweenLocalY(8, 1).OnComplete(() => completed++);
        // Completing jumps to the end values before the tweens go, so x moves from 2 to 4 and y
        // from 0 to 8.
        Tweens.Kill(other, complete: true);
        Assert.Equal(new Vector3(4, 8, 0), other.LocalPosition);
        Assert.Equal(1, completed);
        Assert.False(Tweens.IsTweening(other));
    }

    [Fact]
    public void ADestroyedTargetOrLinkedObjectEndsItsTweenQuietly()
    {
        using var loop = new TestLoop();
        var target = SceneObject.Create("Target").Transform;
        var owner = SceneObject.Create("Owner");
        var value = 0f;
        var completed = 0;
        var targeted = target.TweenLocalX(4, 1).OnComplete(() => completed++);
        var linked = Tweens.To(() => value, set => value = set, 4, 1).SetLink(owner).OnComplete(() => completed++);
        var waited = Task.WhenAll(targeted.AsTask(), linked.AsTask());
        target.Object.Destroy();
        owner.Destroy();
        Step(loop, 0.25);
        // Read after the first frame, so the check below is that the linked value no longer moves
        // from then on. The tasks of both tweens finish without an exception.
        var reached = value;
        Step(loop, 0.25, 0.25);

        Assert.True(waited.IsCompletedSuccessfully);
        Assert.False(targeted.IsAlive || linked.IsAlive);
        Assert.Equal((reached, 0), (value, completed));
    }

    /// <summary>Frames of lengths that a float holds exactly, and no longer than the clock takes in one.</summary>
    private static void Step(TestLoop loop, params double[] seconds)
    {
        foreach (var step in seconds)
            loop.Loop.Tick(step);
    }
}
