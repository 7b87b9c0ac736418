/*
 * Plays tweens on a CameraTweener and reads the outcome from the VirtualCamera it moves. Make
 * joins the two on separate scene objects, and each test then runs the loop for frames or seconds
 * before it checks position, angles or lens. One test replaces a running tween, the other polls an
 * awaitable tween built from an asset.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI.Cameras;

public sealed class CameraTweenerTests
{
    [Fact]
    public void A_tween_over_a_tween_lands_the_first_on_its_goal_and_starts_from_there()
    {
        using var test = new TestLoop();
        var (tweener, camera) = Make();
        tweener.Tween(new CameraTweenParameter(new Vector3(0, 0, 10), new Vector3(0, 90, 0), 30, 1, Ease.Linear));
        test.Seconds(0.5);
        Assert.Equal(5, camera.Transform.Position.Z, 0.2f);

        tweener.Tween(new Vector3(10, 0, 10), new Vector3(0, 90, 0), 30, 1, Ease.Linear);
        // The first tween was only half way, so 10, 90 and 30 here show that replacing it applied
        // its whole goal before the second began.
        test.Frames();
        Assert.Equal(10, camera.Transform.Position.Z, 0.01f);
        Assert.Equal(90, camera.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal(30, camera.Lens.FieldOfView, 0.01f);
        // The second tween covers 10 units a second, so this range means it has run for 0.01 to
        // 0.1 s from X = 0.
        Assert.InRange(camera.Transform.Position.X, 0.1f, 1);

        test.Seconds(1.1);
        Assert.Equal(new Vector3(10, 0, 10), camera.Transform.Position);
    }

    [Fact]
    public void The_awaitable_tween_ends_on_the_clock_even_when_its_ease_overshoots()
    {
        using var test = new TestLoop();
        var (tweener, camera) = Make();
        var asset = new CameraTweenParameterAsset
        {
            _cameraTweenParameter = new(new Vector3(1, 2, 3), new Vector3(10, 20, 0), 40, 0.5f, Ease.OutBack),
        };

        var start = Clock.Time;
        var move = tweener.TweenAsync(asset);
        var overshot = false;
        while (!move.IsCompleted)
        {
            test.Frames();
            overshot |= camera.Transform.Position.Z > 3;
        }

        // OutBack passes the goal before it settles, so completion has to follow elapsed time; a
        // stop at the first arrival would come early.
        Assert.Equal(0.5, Clock.Time - start, 0.04);
        Assert.True(overshot);
        Assert.Equal(new Vector3(1, 2, 3), camera.Transform.Position);
        Assert.NotSame(asset._cameraTweenParameter, asset.Get());
    }

    private static (CameraTweener, VirtualCamera) Make()
    {
        var camera = SceneObject.Create("Virtual").Add<VirtualCamera>();
        var tweener = SceneObject.Create("Tweener").Add(new CameraTweener { _virtualCamera = camera });
        return (tweener, camera);
    }
}
