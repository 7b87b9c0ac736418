/*
 * Tests how reactive streams are bound to the game: timers to scaled time, updates to loop frames,
 * and subscriptions to the life of a scene object or component.
 */
using R3;

namespace VRMorvane.Platform.Tests;

public sealed class StreamTests
{
    [Fact]
    public void StreamTimersFollowScaledGameTimeAndFramesFollowTheLoop()
    {
        using var loop = new TestLoop();
        Clock.TimeScale = 0.5f;
        var (fired, frames) = (0, 0);
        using var timer = Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => fired++);
        using var updates = Observable.EveryUpdate().Subscribe(_ => frames++);
        loop.Seconds(1.5);
        // At half speed 1.5 seconds give 0.75 of game time, too little for the timer, while 45
        // frames ran. Another 0.6 seconds bring it to 1.05.
        Assert.Equal((0, 45), (fired, frames));
        loop.Seconds(0.6);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void ASubscriptionTiedToAComponentEndsWithIt()
    {
        using var loop = new TestLoop();
        var subject = new Subject<int>();
        var live = SceneObject.Create("Live");
        var template = new SceneObject("Template");
        List<string> heard = [];
        subject.Subscribe(value => heard.Add($"live {value}")).AddTo(live);
        subject.Subscribe(value => heard.Add($"template {value}")).AddTo(template.Transform);
        subject.OnNext(1);

        live.Destroy();
        template.DestroyNow();
        // The loop runs before the next value, so Destroy need not end the subscription at once.
        loop.Frames();
        subject.OnNext(2);
        Assert.Equal(["live 1", "template 1"], heard);
    }
}
