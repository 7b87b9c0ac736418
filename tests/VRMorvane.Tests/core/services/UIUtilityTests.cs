/*
 * Pins the easing curve and the two time formatters of UI_Utility to fixed values, calling them
 * directly with no scene set up.
 */
using VRMorvane.UI.Utility;

namespace VRMorvane.Tests.Core.Services;

public sealed class UIUtilityTests
{
    /// <summary>
    /// The curve is (1 - cos(πr)) / 2: a rate of 0.25 gives (1 - 0.7071) / 2 = 0.1464, a rounded
    /// figure that needs the tolerance.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.1464f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.8536f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void The_move_rate_eases_along_half_a_sine_and_holds_outside_0_to_1(float rate, float expected) =>
        Assert.Equal(expected, UI_Utility.GetMoveRate(rate), 0.0005f);

    /// <summary>
    /// Units are cut, not rounded: 47 hours read as 1 day. Under an hour only a badge shows
    /// minutes; a passed limit or an unreadable date gives null.
    /// </summary>
    [Theory]
    [InlineData("2020-05-07 10:00", "2020-05-07 12:30", false, "あと2時間")]
    [InlineData("2020-05-07 10:00", "2020-05-07 10:45", true, "あと45分")]
    [InlineData("2020-05-07 10:00", "2020-05-07 10:45", false, "あと0時間")]
    [InlineData("2020-05-01 10:00", "2020-05-03 09:00", true, "あと1日")]
    [InlineData("2020-05-07 10:00", "2020-05-07 09:59", false, null)]
    [InlineData("昨日", "2020-05-07 09:59", false, null)]
    public void The_time_left_reads_in_days_hours_or_a_badges_minutes(
        string receive,
        string limit,
        bool badge,
        string? expected
    ) => Assert.Equal(expected, UI_Utility.MakeLimitTimeString(receive, limit, badge));

    [Fact]
    public void An_item_time_has_two_digit_fields_and_a_full_year()
    {
        Assert.Equal("2020/05/07 09:03:00", UI_Utility.MakeItemTimeString(new DateTime(2020, 5, 7, 9, 3, 0)));
        Assert.Null(UI_Utility.MakeItemTimeString("not a date"));
    }
}
