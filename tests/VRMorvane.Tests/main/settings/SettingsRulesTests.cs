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
        Assert.All(
            new[] { -1, 3, 7 },
            p => Assert.Equal(AdvAutoTextSpeedType.Normal, QualityPositions.ConvertAdvAutoTextSpeedType(p))
        );
        Assert.All(
            new[] { -1, 4, 9 },
            p => Assert.Equal(QualityType.Low, QualityPositions.ConvertGraphicQualityType(p))
        );
        Assert.Equal(0, QualityPositions.TextSpeedPosition((AdvAutoTextSpeedType)9));
        Assert.Equal(0, QualityPositions.QualityPosition((QualityType)9));
    }

    [Theory]
    [InlineData("青山", 5, "青山", 2)]
    [InlineData("あいうえおかき", 5, "あいうえお", 5)]
    [InlineData("𠮷𠮷𠮷𠮷𠮷𠮷", 5, "𠮷𠮷𠮷𠮷𠮷", 5)]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", 5, "e\u0301e\u0301e\u0301e\u0301e\u0301", 5)]
    [InlineData("ソ\u0000ラ\u001b\uFFFF", 5, "ソラ", 2)]
    [InlineData("<b>ソラ</b>", 0, "<b>ソラ</b>", 9)]
    [InlineData("", 5, "", 0)]
    public void A_kept_name_holds_whole_characters_an_xml_save_can_hold(
        string typed,
        int limit,
        string kept,
        int length
    )
    {
        Assert.Equal(kept, NameText.Clean(typed, limit));
        Assert.Equal(length, NameText.Length(kept));
    }

    [Fact]
    public void Half_a_surrogate_pair_is_dropped_and_a_whole_one_kept()
    {
        // Built here: a lone half cannot pass through a test's data attributes unchanged.
        var typed = "ソ" + '\uD842' + "ラ" + "\uD842\uDFB7";
        Assert.Equal("ソラ\uD842\uDFB7", NameText.Clean(typed, 5));
    }
}
