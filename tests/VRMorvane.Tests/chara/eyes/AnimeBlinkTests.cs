using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

public sealed class AnimeBlinkTests
{
    [Fact]
    public void A_blink_waits_plays_its_curve_and_waits_again_and_holding_open_pauses_only_the_wait()
    {
        using var test = new TestLoop();
        var chara = new StandInChara();
        var blink = chara.Root.Add(
            new AnimeBlink
            {
                animator = chara.FaceAnimator,
                layerNo = StandInChara.BlinkLayer,
                normalCurves = Curve.Linear(0, 0, 1, 1),
                rareProbability = 0,
                speed = 2,
                waitMin = 1,
                waitMax = 1,
            }
        );
        List<float> Weights(int frames) =>
            [
                .. Enumerable
                    .Range(0, frames)
                    .Select(_ =>
                    {
                        test.Frames();
                        return chara.FaceAnimator.GetLayerWeight(StandInChara.BlinkLayer);
                    }),
            ];

        // A second of waiting, half a second of blinking along the curve, then the next wait.
        var cycle = Weights(30 + 15 + 30);
        Assert.All(cycle[..30], weight => Assert.Equal(0, weight));
        // The first blinking frame has moved speed * frame time = 2 / 30 along a straight curve.
        // The fifteenth, index 44, reaches 15 * 2 / 30 = 1, and the next frame drops to 0.
        Assert.Equal(2f / 30, cycle[30], 3);
        Assert.Equal(1, cycle[44], 3);
        Assert.Equal(0, cycle[45]);
        Assert.All(cycle[45..], weight => Assert.Equal(0, weight));

        // Held open the wait stands still; let go, it goes on where it stopped.
        blink.HoldOpen = true;
        Assert.All(Weights(90), weight => Assert.Equal(0, weight));
        blink.HoldOpen = false;
        // The wait had nearly run out before the hold, so half a second is enough for a blink to
        // begin. A wait started afresh would take 30 frames and leave all 15 at zero.
        Assert.Contains(Weights(15), weight => weight > 0);

        // Holding open during a blink lets the blink finish.
        blink.HoldOpen = true;
        var rest = Weights(15);
        // Reaching 1 shows that the curve ran to its end although the eyes were held open
        // meanwhile.
        Assert.Equal(1, rest.Max(), 3);
        Assert.Equal(0, rest[^1]);
    }

    [Fact]
    public void About_one_blink_in_ten_uses_the_rare_curve()
    {
        using var test = new TestLoop();
        // A fixed seed makes the measured share the same on every run.
        test.Loop.Provide(new Random(20240611));
        var chara = new StandInChara();
        // Flat curves at 0.5 and 1 let the weight alone tell which one is playing. At speed 30 a
        // blink lasts a single frame, so counting frames counts blinks.
        chara.Root.Add(
            new AnimeBlink
            {
                animator = chara.FaceAnimator,
                layerNo = StandInChara.BlinkLayer,
                normalCurves = new Curve(new Curve.Key(0, 0.5f)),
                rareCurves = new Curve(new Curve.Key(0, 1)),
                speed = 30,
                waitMin = 0.02f,
                waitMax = 0.05f,
            }
        );

        var (normal, rare) = (0, 0);
        for (var frame = 0; frame < 12000; frame++)
        {
            test.Frames();
            switch (chara.FaceAnimator.GetLayerWeight(StandInChara.BlinkLayer))
            {
                case 0.5f:
                    normal++;
                    break;
                case 1:
                    rare++;
                    break;
            }
        }

        Assert.True(normal + rare > 2000, $"{normal + rare} blinks");
        // With more than 2000 blinks, chance moves a share of 0.1 by about 0.007 (one standard
        // deviation), so this band is about three deviations to each side.
        Assert.InRange((double)rare / (normal + rare), 0.08, 0.12);
    }
}
