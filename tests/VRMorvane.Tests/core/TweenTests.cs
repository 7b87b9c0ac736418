/*
 * Checks the easing curves, the spring step and the linear step against worked numbers. The curves
 * share one signature, so a table maps their names to delegates: one test looks a curve up by name
 * and compares four points, another walks the table and checks just the ends. The spring and
 * linear steps take one step per row and compare the resulting position.
 */
using Qem.Utility;

namespace VRMorvane.Tests.Core;

public sealed class TweenTests
{
    private delegate float Curve(float nowTime, float endTime, float startVal, float changeVal);

    /// <summary>
    /// Keyed by nameof, so the keys follow a rename while the strings in the test rows do not; a
    /// row whose name is missing here fails with KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Curve> Curves = new()
    {
        [nameof(Tween.Linear)] = Tween.Linear,
        [nameof(Tween.EasyInQuad)] = Tween.EasyInQuad,
        [nameof(Tween.EasyOutQuad)] = Tween.EasyOutQuad,
        [nameof(Tween.Quad)] = Tween.Quad,
        [nameof(Tween.EasyInCubic)] = Tween.EasyInCubic,
        [nameof(Tween.EasyOutCubic)] = Tween.EasyOutCubic,
        [nameof(Tween.Cubic)] = Tween.Cubic,
        [nameof(Tween.EasyInQuart)] = Tween.EasyInQuart,
        [nameof(Tween.EasyOutQuart)] = Tween.EasyOutQuart,
        [nameof(Tween.Quart)] = Tween.Quart,
        [nameof(Tween.EasyInQuint)] = Tween.EasyInQuint,
        [nameof(Tween.EasyOutQuint)] = Tween.EasyOutQuint,
        [nameof(Tween.Quint)] = Tween.Quint,
        [nameof(Tween.EasyInSine)] = Tween.EasyInSine,
        [nameof(Tween.EasyOutSine)] = Tween.EasyOutSine,
        [nameof(Tween.Sine)] = Tween.Sine,
        [nameof(Tween.EasyInExpo)] = Tween.EasyInExpo,
        [nameof(Tween.EasyOutExpo)] = Tween.EasyOutExpo,
        [nameof(Tween.Expo)] = Tween.Expo,
        [nameof(Tween.EasyInCirc)] = Tween.EasyInCirc,
        [nameof(Tween.EasyOutCirc)] = Tween.EasyOutCirc,
        [nameof(Tween.Circ)] = Tween.Circ,
    };

    /// <summary>From 10 by 8 over 2 seconds: start, a quarter, half way and the end.</summary>
    [Theory]
    [InlineData("Linear", 10, 12, 14, 18)]
    [InlineData("EasyInQuad", 10, 10.5, 12, 18)]
    [InlineData("EasyOutQuad", 10, 13.5, 16, 18)]
    [InlineData("Quad", 10, 11, 14, 18)]
    [InlineData("EasyInCubic", 10, 10.125, 11, 18)]
    [InlineData("EasyOutCubic", 10, 14.625, 17, 18)]
    [InlineData("Cubic", 10, 10.5, 14, 18)]
    [InlineData("EasyInQuart", 10, 10.03125, 10.5, 18)]
    [InlineData("Quart", 10, 10.25, 14, 18)]
    [InlineData("EasyOutQuint", 10, 16.1015625, 17.75, 18)]
    [InlineData("Quint", 10, 10.125, 14, 18)]
    [InlineData("EasyInSine", 10, 10.608964, 12.343146, 18)]
    [InlineData("EasyOutSine", 10, 13.061467, 15.656854, 18)]
    [InlineData("Sine", 10, 11.171573, 14, 18)]
    [InlineData("EasyInExpo", 10.0078125, 10.044194, 10.25, 18)]
    [InlineData("EasyOutExpo", 10, 16.585787, 17.75, 17.992188)]
    [InlineData("Expo", 10.00390625, 10.125, 14, 17.996094)]
    [InlineData("EasyInCirc", 10, 10.253970, 11.071797, 18)]
    [InlineData("EasyOutCirc", 10, 15.291503, 16.928203, 18)]
    [InlineData("Circ", 10, 10.535898, 14, 18)]
    public void Curves_run_from_start_to_end(string curve, float atStart, float atQuarter, float atHalf, float atEnd)
    {
        var f = Curves[curve];
        // The arguments are time, duration, start and change, so the end value is 10 + 8 = 18.
        // EasyInQuad at a quarter of the time gives 10 + 8 * 0.25 * 0.25 = 10.5. The last argument
        // of Assert.Equal is the number of decimal places compared.
        Assert.Equal(atStart, f(0, 2, 10, 8), 4);
        Assert.Equal(atQuarter, f(0.5f, 2, 10, 8), 4);
        Assert.Equal(atHalf, f(1, 2, 10, 8), 4);
        Assert.Equal(atEnd, f(2, 2, 10, 8), 4);
    }

    [Fact]
    public void Every_curve_but_the_exponential_ones_lands_on_its_ends()
    {
        // The exponential curves miss their ends by a small share of the change: EasyInExpo above
        // starts at 10.0078125, which is 8 / 1024 too high.
        foreach (var (name, f) in Curves.Where(static pair => !pair.Key.Contains("Expo", StringComparison.Ordinal)))
        {
            // From -2 by 5 over 3 seconds, so the curve must read -2 at the start and 3 at the
            // end. The name tells which curve failed.
            Assert.True(Math.Abs(f(0, 3, -2, 5) + 2) < 1e-5, name);
            Assert.True(Math.Abs(f(3, 3, -2, 5) - 3) < 1e-5, name);
        }
    }

    /// <summary>
    /// The plain step is distance * k * sec: from 0 to 10 with k 5 and 0.1 s it is 5. The speed
    /// limits are multiplied by sec too, so a maximum of 2 allows 0.2, and a maximum of 0 means no
    /// cap. Unless over is true, the result stops at the goal: a step of 20 ends at 10, and the 0.1
    /// minimum from 9.99 ends at 10 as well.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 0.1, 0, 0, false, 5)]
    [InlineData(9.8, 10, 5, 0.1, 0, 0, false, 9.9)]
    [InlineData(0, 10, 5, 0.1, 0, 2, false, 0.2)]
    [InlineData(0, 10, 20, 0.1, 0, 0, false, 10)]
    [InlineData(0, 10, 20, 0.1, 0, 0, true, 20)]
    [InlineData(10, 10, 5, 0.1, 1, 0, false, 10)]
    [InlineData(10, 10, 5, 0.1, 1, 0, true, 10.1)]
    [InlineData(9.99, 10, 5, 0.1, 1, 0, false, 10)]
    [InlineData(10, 0, 5, 0.1, 0, 2, false, 9.8)]
    [InlineData(0, 10, 5, 0.1, 30, 20, false, 3)] // capped at 2, then floored at 3
    public void Spring_steps_cap_then_floor(
        float now,
        float goal,
        float k,
        float sec,
        float minSpeed,
        float maxSpeed,
        bool over,
        float expected
    ) => Assert.Equal(expected, Tween.Spring(now, goal, k, sec, minSpeed, maxSpeed, over), 5);

    /// <summary>
    /// The step is a size without direction: towards -5 a step of 2 goes to -2. It never passes the
    /// goal, so from 0 to 1 a step of 2 ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 1)]
    [InlineData(0, -5, 2, -2)]
    [InlineData(3, 3, 0, 3)]
    [InlineData(-1, 4, 2.5, 1.5)]
    public void LinearMove_moves_by_at_most_the_step(float now, float goal, float move, float expected) =>
        Assert.Equal(expected, Tween.LinearMove(now, goal, move), 5);
}
