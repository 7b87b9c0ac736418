/*
 * Checks the conversions between two stored options, text speed and graphics quality, and the
 * positions of their radio buttons. The theories take each listed pair through both directions, so
 * a reordering on one side alone breaks them; the fact feeds values outside those pairs and
 * expects a fallback, not an exception.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Tests.Main.Settings;

public sealed class SettingsRulesTests
{
    [Theory]
    [InlineData(AdvAutoTextSpeedType.Normal, 0)]
    [InlineData(AdvAutoTextSpeedType.Fast, 1)]
    [InlineData(AdvAutoTextSpeedType.Moment, 2)]
    public void A_text_speed_and_its_radio_position_map_both_ways(AdvAutoTextSpeedType speed, int position)
    {
        Assert.Equal(position, QualityPositions.TextSpeedPosition(speed));
        Assert.Equal(speed, QualityPositions.ConvertAdvAutoTextSpeedType(position));
    }

    [Theory]
    [InlineData(QualityType.Low, 0)]
    [InlineData(QualityType.Middle, 1)]
    [InlineData(QualityType.High, 2)]
    [InlineData(QualityType.Extra, 3)]
    public void A_quality_and_its_radio_position_map_both_ways(QualityType quality, int position)
    {
        Assert.Equal(position, QualityPositions.QualityPosition(quality));
        Assert.Equal(quality, QualityPositions.ConvertGraphicQualityType(position));
    }

    [Fact]
    public void Positions_outside_the_radios_store_the_plainest_setting()
    {
        // 3 is outside the text speeds, which end at 2, but it is Extra among the qualities, so
        // the two lists differ.
        Assert.All(
            new[] { -1, 3, 7 },
            p => Assert.Equal(AdvAutoTextSpeedType.Normal, QualityPositions.ConvertAdvAutoTextSpeedType(p))
        );
        Assert.All(
            new[] { -1, 4, 9 },
            p => Assert.Equal(QualityType.Low, QualityPositions.ConvertGraphicQualityType(p))
        );
        // The way back falls back too: a cast 9 matches no listed value and gives position 0.
        Assert.Equal(0, QualityPositions.TextSpeedPosition((AdvAutoTextSpeedType)9));
        Assert.Equal(0, QualityPositions.QualityPosition((QualityType)9));
    }
}
