/*
 * Checks the player's options: render size, quality preset, volumes, text speed and the XML form
 * in which they are stored. The members under test are static and reached through the using static
 * line, so each test opens its own TestLoop before touching them. Where sizes matter,
 * SetDefaultResolution must run first, because qualities are worked out from the native size and
 * new option records take their screen size from it.
 */
using System.Xml.Linq;
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;
using static VRMorvane.Core.OptionSettings;

namespace VRMorvane.Tests.Data;

public sealed class OptionSettingsTests
{
    /// <summary>
    /// Columns are native width, height, dpi, quality and the expected size. High brings the long
    /// side to 1920, Middle and Low to 1280, and the short side keeps the ratio, rounded to the
    /// nearest pixel: 1080 * 1920 / 2340 = 886.2 gives 886, and 1080 * 1280 / 2340 = 590.8 gives
    /// 591. Extra goes beyond the native size here, 1080 * 1.5 = 1620. A quality outside the enum
    /// keeps the native size.
    /// </summary>
    public static TheoryData<int, int, float, QualityType, int, int> Sizes =>
        new()
        {
            { 1080, 2340, 489, QualityType.Extra, 1620, 3510 },
            { 1080, 2340, 489, QualityType.High, 886, 1920 },
            { 1080, 2340, 489, QualityType.Middle, 591, 1280 },
            { 1080, 2340, 489, QualityType.Low, 591, 1280 },
            { 2400, 1080, 326, QualityType.High, 1920, 864 },
            { 2400, 1080, 326, QualityType.Middle, 1280, 576 },
            // Scaling up is capped by the native size.
            { 720, 1280, 326, QualityType.High, 720, 1280 },
            { 720, 1280, 326, (QualityType)9, 720, 1280 },
            // The desktop's phone screen.
            { Display.ShortSide, Display.LongSide, Display.Dpi, QualityType.Middle, 591, 1280 },
        };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Render_sizes_follow_the_native_size_and_the_quality(
        int width,
        int height,
        float dpi,
        QualityType quality,
        int expectedWidth,
        int expectedHeight
    )
    {
        using var test = new TestLoop();
        SetDefaultResolution(width, height, dpi);
        Assert.Equal(
            new ResolutionSize(expectedWidth, expectedHeight),
            GetScreenResolutionSizeFromQualityType(quality)
        );
    }

    [Fact]
    public void The_native_size_is_taken_once_and_a_later_boot_keeps_it()
    {
        using var test = new TestLoop();
        // Without arguments the size comes from Display. The second call, with 540 by 1170, must
        // have no effect.
        SetDefaultResolution();
        SetDefaultResolution(540, 1170, 160);
        Assert.Equal(new ResolutionSize(Display.ShortSide, Display.LongSide), DefaultResolution);
    }

    [Fact]
    public void Quality_picks_the_preset_by_name_and_sets_the_fixed_dpi_factor()
    {
        using var test = new TestLoop();
        SetDefaultResolution(1080, 2340, 489);
        SetQualitySetting(QualityType.High);
        // The preset is the position of the quality's name in PresetNames: Extra 0, High 1, Low 3.
        Assert.Equal((1, 458f / 326), (RenderQuality.Preset, RenderQuality.FixedDpiFactor));
        SetQualitySetting(QualityType.Extra);
        Assert.Equal((0, 1.5f), (RenderQuality.Preset, RenderQuality.FixedDpiFactor));
        SetQualitySetting(QualityType.Low);
        Assert.Equal((3, 1f), (RenderQuality.Preset, RenderQuality.FixedDpiFactor));

        // Middle is missing from the shortened list, so the lookup ends in -1. That is logged as
        // an error, and the preset and factor set for Low before it stay as they were.
        RenderQuality.PresetNames = ["Extra", "High"];
        SetQualitySetting(QualityType.Middle);
        Assert.Equal(["登録に無いQualityType Middle -1"], test.TakeErrors());
        Assert.Equal((3, 1f), (RenderQuality.Preset, RenderQuality.FixedDpiFactor));
    }

    [Fact]
    public void Volumes_become_mixer_levels_and_out_of_range_values_read_as_nothing()
    {
        using var test = new TestLoop();
        // The level is 20 * log10(volume / 100), so 50 gives 20 * log10(0.5) = -6.02. The result
        // is held between -80 and 0: 0.005 would come to about -86 and 150 to about +3.5.
        Assert.Equal(-6.0206f, CalcVolume(50), 3);
        Assert.Equal((-80f, -80f, 0f, 0f), (CalcVolume(0), CalcVolume(0.005f), CalcVolume(100), CalcVolume(150)));

        CurrentOptionItemsParameter.VoiceVolume = 50;
        CurrentOptionItemsParameter.UiVolume = 0;
        var mixer = new AudioMixer("Main");
        foreach (var name in new[] { "Voice Volume", "BGM Volume", "SE Volume", "UI Volume" })
            mixer.Expose(name, mixer.AddGroup(name.Split(' ')[0]));
        // 7 is a marker. A UiVolume of 0 would turn it into -80, so finding 7 afterwards shows
        // that SetAudioMixer does not write this parameter.
        mixer.SetFloat("UI Volume", 7);
        SetAudioMixer(mixer);
        // A name the mixer doesn't expose would read as NaN and fail, instead of passing for a
        // level of 0.
        Assert.Equal(
            [CalcVolume(50), 0, 0, 7],
            new[] { "Voice Volume", "BGM Volume", "SE Volume", "UI Volume" }.Select(name =>
                mixer.GetFloat(name, out var level) ? level : float.NaN
            )
        );

        // The casts make values outside the enums. Volume and subtitle fall back to 0 and false,
        // but the text speed gives -1, since 0 is already the result for speed 0.
        Assert.Equal(0, GetVolume((VolumeType)4));
        Assert.False(GetSubtitleDisplay((VRSettingsType)(-1)));
        Assert.Equal(
            [0f, 0.015f, 0.025f, -1f, -1f],
            new[] { 0, 1, 2, 3, -1 }.Select(speed => GetAdvAutoTextSpeed((AdvAutoTextSpeedType)speed))
        );
    }

    [Fact]
    public void A_record_of_another_size_raises_the_size_event_and_one_of_the_same_size_stays_quiet()
    {
        using var test = new TestLoop();
        var lines = new List<string>();
        test.Loop.Logged += entry => lines.Add(entry.Message);
        SetDefaultResolution(1080, 2340, 489);
        var sizes = new List<(int, int)>();
        OnChangeScreenSizeEvent += (width, height) => sizes.Add((width, height));
        // Reads the current record once and then clears the lines, so that whatever the first read
        // logs stays out of the checks.
        _ = CurrentOptionItemsParameter;
        lines.Clear();

        // A new record is of Middle quality, 591 by 1280 for this native size, the same as the
        // current one; hence no event and no log line.
        UpdateCurrentOptionItemsParameter(CreateOptionData(), false);
        Assert.Empty(sizes);
        Assert.Empty(lines);

        var high = CreateOptionData();
        high.ScreenWidth = 886;
        high.ScreenHeight = 1920;
        // The event passes width before height, while the log line puts the height first. The
        // record becomes the current one as the same object, so later changes to high would show
        // there too.
        UpdateCurrentOptionItemsParameter(high, false);
        Assert.Equal([(886, 1920)], sizes);
        Assert.Equal(["1920 886"], lines);
        Assert.Same(high, CurrentOptionItemsParameter);
    }

    [Fact]
    public void The_stored_form_holds_each_property_by_name_and_no_notification_switches()
    {
        using var test = new TestLoop();
        SetDefaultResolution(1080, 2340, 489);
        var record = CreateOptionData();
        // Switched off on purpose: the switch is not written to the XML, so this false is lost on
        // the way.
        record.SetNotify(NotificationType.Stamina, false);
        record.AdvAutoTextSpeed = AdvAutoTextSpeedType.Fast;

        var stored = XElement.Parse(TableXml.Write(record));
        Assert.Equal("OptionItemsParameter", stored.Name.LocalName);
        // Elements follow in a fixed order, with enums stored by name and booleans in lower case.
        // Renaming a property or an enum member therefore changes the stored form.
        Assert.Equal(
            [
                "VoiceVolume:100",
                "BgmVolume:100",
                "SeVolume:100",
                "UiVolume:100",
                "Quality:Middle",
                "ScreenWidth:591",
                "ScreenHeight:1280",
                "AdvAutoTextSpeed:Fast",
                "MorvaneNormalSubtitleDisplay:true",
                "HeroineNormalSubtitleDisplay:true",
                "MorvaneGogglesSubtitleDisplay:true",
                "HeroineGogglesSubtitleDisplay:true",
            ],
            stored.Elements().Select(element => $"{element.Name.LocalName}:{element.Value}")
        );

        var restored = (OptionItemsParameter)TableXml.Read(typeof(OptionItemsParameter), stored.ToString())!;
        // A restored record has no switches at all, and GetNotify then answers true, so Stamina
        // reads as on although it was off when stored. A newly created record does hold them,
        // which the last check shows.
        Assert.Null(restored.GetNotifications());
        Assert.True(restored.GetNotify(NotificationType.Stamina));
        Assert.Equal(AdvAutoTextSpeedType.Fast, restored.AdvAutoTextSpeed);
        Assert.Equal(true, CreateOptionData().GetNotifications()?[NotificationType.Stamina]);
    }
}
