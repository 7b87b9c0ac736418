using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Tasks;

/// <summary>The heroine's eyelids: the close rate, the per-frame loops, the one-at-a-time fire-and-forget forms.</summary>
public sealed class EyesightEffectTests
{
    private static EyesightEffect Eyes(params BlinkCurve[] curves) =>
        new() { image = new SceneObject("Eyelids", new RectTransform()), blinkCurves = curves };

    [Theory]
    [InlineData(1.5f, 1f, true)]
    [InlineData(0.4f, 0.4f, true)]
    [InlineData(0f, 0f, false)]
    [InlineData(-0.2f, 0f, false)]
    public void The_rate_is_kept_within_open_and_shut_and_the_overlay_shows_only_above_open(
        float rate,
        float kept,
        bool shown
    )
    {
        var eyes = Eyes();
        eyes.ApplyCloseEyeRate(rate);
        Assert.Equal((kept, shown), (eyes.CloseRate, eyes.image!.Active));
    }

    [Fact]
    public void Closing_takes_its_time_a_new_order_stops_the_one_before_and_no_speed_still_arrives()
    {
        using var test = new TestLoop();
        var eyes = Eyes(BlinkCurve.Defaults()[0]);

        // Speed 2 from open: about half a second of frames, and none at all from shut.
        var close = eyes.CloseEyeTask(2);
        test.Frames(12);
        Assert.False(close.IsCompleted);
        test.Frames(4);
        Assert.True(close.IsCompletedSuccessfully);
        Assert.Equal(1f, eyes.CloseRate);
        Assert.True(eyes.CloseEyeTask(2).IsCompletedSuccessfully);

        // The fire-and-forget open is overtaken by a close: from then on the lids only go down.
        eyes.OpenEye(1);
        test.Frames(10);
        var opened = eyes.CloseRate;
        Assert.InRange(opened, 0.5f, 0.8f);
        eyes.CloseEye(0.5f);
        test.Frames(3);
        Assert.True(eyes.CloseRate > opened);
        test.Seconds(2);
        Assert.Equal(1f, eyes.CloseRate);

        // A line whose speed is 0 or less opens at the default speed instead of never.
        test.Finish(new EyesightEffectTask(eyes, EyesightEffectCommand.EffectType.Open, 0).Action(default), 120);
        Assert.Equal(0f, eyes.CloseRate);

        // Only one blink is configured: the second is named in the log and the lids stay as they are.
        test.Finish(eyes.BlinkTask(1, 1));
        Assert.Equal([EyesightEffect.NoBlink + 1], test.TakeErrors());
        Assert.Equal(0f, eyes.CloseRate);
    }
}
