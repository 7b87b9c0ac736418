/*
 * Checks that the live counts rise with new objects, tweens and routines and fall back once those
 * end. Counts are compared with a snapshot taken first, so whatever the loop already holds does
 * not matter.
 */
using System.Collections;

namespace VRMorvane.Platform.Tests;

public sealed class LiveCountsTests
{
    [Fact]
    public void Objects_tweens_and_routines_count_while_alive_and_go_when_they_end()
    {
        using var loop = new TestLoop();
        var before = LiveCounts.Now();
        var holder = SceneObject.Create("Holder");
        SceneObject.Create("Child", holder.Transform);
        var owner = holder.Add<Owner>();
        var value = 0f;
        Tweens.To(() => value, set => value = set, 1, 0.5f);
        owner.StartRoutine(Forever());
        owner.StartRoutine(Frames(3));

        var during = LiveCounts.Now();
        // Holder and Child make two objects; the Owner component adds none.
        Assert.Equal(
            (before.Objects + 2, before.Tweens + 1, before.Routines + 2),
            (during.Objects, during.Tweens, during.Routines)
        );

        // The tween ends by itself and the short routine runs out; the other ends with its object.
        loop.Seconds(1);
        // One second outlasts the half-second tween and the three-frame routine, so only Forever
        // is left.
        Assert.Equal((before.Tweens, before.Routines + 1), (LiveCounts.Now().Tweens, LiveCounts.Now().Routines));
        // Destroying the holder takes its child and the endless routine along; the frames after it
        // let that happen before counting.
        holder.Destroy();
        loop.Frames(2);
        var after = LiveCounts.Now(collect: true);
        Assert.Equal((before.Objects, before.Tweens, before.Routines), (after.Objects, after.Tweens, after.Routines));
        Assert.True(after.ManagedBytes > 0);
    }

    private static IEnumerator Forever()
    {
        while (true)
            yield return null;
    }

    private static IEnumerator Frames(int count)
    {
        for (var i = 0; i < count; i++)
            yield return null;
    }

    private sealed class Owner : Component;
}
