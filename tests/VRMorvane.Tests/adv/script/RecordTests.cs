/*
 * Covers the step from one script line to a typed record, and what that record then demands. Most
 * tests write the cells with '|', let AdvFixtures parse them and compare the record's values; the
 * asset tests hand the record back to a provider through GetAssetKeys and FindCharaID. Expected
 * file names, times and camera numbers come from the lists in AdvFixtures, so an edit to those
 * lists changes results here. The culture test changes CurrentCulture for its thread and must
 * restore it.
 */
using System.Globalization;
using System.Numerics;
using VRMorvane.Adv;
using VRMorvane.Platform;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>What each kind's line becomes, the asset keys it asks for and the character it needs built.</summary>
public sealed class RecordTests
{
    [Theory]
    [InlineData("CharaText|家8名8|||うん", CharaTextCommand.CharaType.SubChara)]
    // A misspelt name is the heroine speaking, not an error; so is an empty speaker cell.
    [InlineData("CharaText|高梨 美月|||うん", CharaTextCommand.CharaType.Player)]
    [InlineData("CharaText", CharaTextCommand.CharaType.Player)]
    public void A_speaker_is_any_row_of_the_table_and_an_unknown_one_is_the_heroine(
        string cells,
        CharaTextCommand.CharaType kind
    )
    {
        var context = new CommandContext(AdvFixtures.Names(), AdvTextNames.AsWritten, "", AdvFixtures.Boyfriend, false);
        // The kind is decided from the raw command text, before the line is parsed into a record,
        // so even a bare "CharaText" without a body gets one.
        Assert.Equal(kind, CharaTextCommand.CheckCharaType(AdvFixtures.Line(cells).Command, context));
    }

    /// <summary>
    /// A plain cell such as 第一話 is replaced whole by the sub title. A cell that starts with サブタイトル
    /// keeps its remainder: 雨の日, a full-width space, then 終わり. An empty sub title leaves the cell
    /// as written.
    /// </summary>
    [Theory]
    [InlineData("", "第一話", "第一話")]
    [InlineData("雨の日", "第一話", "雨の日")]
    [InlineData("雨の日", "サブタイトル終わり", "雨の日　終わり")]
    public void A_caption_shows_the_sub_title_unless_the_story_has_none(string subTitle, string cell, string shown) =>
        Assert.Equal(
            shown,
            AdvFixtures.Parse<CaptionInfo>($"Caption|{cell}", AdvFixtures.Provider(subTitle)).CaptionText
        );

    /// <summary>
    /// An empty or unreadable cell gives the neutral factor 1, while a readable negative one is
    /// raised to 0, so -2 does not fall back to 1.
    /// </summary>
    [Theory]
    [InlineData("", 1f)]
    [InlineData("abc", 1f)]
    [InlineData("-2", 0f)]
    [InlineData("2.5", 2.5f)]
    public void A_rate_cell_is_a_factor_of_at_least_zero_or_one(string cell, float rate) =>
        Assert.Equal(rate, AdvFixtures.Parse<CharaDrawInfo>($"CharaDraw|hide|{cell}").FadingTimeRate);

    [Fact]
    public void Numbers_read_the_same_on_a_device_that_writes_decimals_with_a_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // Only the separators differ from the invariant culture, so a failure here points at them.
        // A parse that followed this culture would take the point in "0.3" for a group separator
        // and read 3.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal(0.3f, AdvFixtures.Parse<WaitInfo>("Wait|0.3").WaitTime);
            Assert.Equal(0.5f, AdvFixtures.Parse<CameraInfo>("Camera|bust").BlurCorrect);
            // "0,5" must be refused outright: this culture would read it as 0.5, and an invariant
            // parse that allows group separators would read it as 5.
            Assert.False(AdvFixtures.Provider().Validate(AdvFixtures.Line("Wait|0,5"), out _));
        }
        finally
        {
            // Runs also when an assertion throws, so the comma culture does not stay on the thread
            // for whatever runs there next.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_speaker_cell_chooses_the_kind_of_line()
    {
        // The cell holds a backslash and an n as two characters, and the record turns them into a
        // real line break. The voice cell holds a list id, v01, which becomes the file name
        // voice_kairi_01.
        var boyfriend = AdvFixtures.Parse<MorvaneTextInfo>("CharaText|モルヴァン||Hide|一行目\\n二行目|v01|0.5");
        Assert.Equal(
            (0, ModelTextInfo.DrawType.Hide, "一行目\n二行目", "voice_kairi_01", true, TextCharacterType.Mikoto),
            (
                boyfriend.CharaID,
                boyfriend.CharaDrawType,
                boyfriend.TextBody,
                boyfriend.VoiceID,
                boyfriend.LipSync,
                boyfriend.CharaType
            )
        );
        Assert.Equal("＜モルヴァン苗字＞ ＜モルヴァン名前＞", boyfriend.DrawName);

        // The speaker cell is written without a space, while DrawName puts one between the two
        // names. Writing that space in the cell would miss the table row and make the line the
        // heroine's. The empty draw cell gives Show.
        var side = AdvFixtures.Parse<SubCharaTextInfo>("CharaText|高梨美月|||うん");
        Assert.Equal(
            (1, "高梨 美月", ModelTextInfo.DrawType.Show, TextCharacterType.Other),
            (side.CharaID, side.DrawName, side.CharaDrawType, side.CharaType)
        );

        // A passer-by's silhouette is found by the name shown, not by the voice cell.
        var mob = AdvFixtures.Parse<SilhouetteTextInfo>("CharaText|モブ|店員||いらっしゃいませ|man");
        Assert.Equal(
            ("店員", "sil_woman", SilhouetteTextInfo.DrawType.SiShow),
            (mob.DrawName, mob.SilhouetteFileName, mob.CharaDrawType)
        );

        var heroine = AdvFixtures.Parse<PlayerTextInfo>("CharaText|プレイヤー|誰か|Show|えっ");
        // The shown-name cell says 誰か, but a heroine's line does not use it, unlike the
        // passer-by's line above.
        Assert.Equal("＜プレイヤー苗字＞ ＜プレイヤー名前＞", heroine.DrawName);
    }

    /// <summary>
    /// In the expected keys ';' separates several, null means that the record asks for none, and -1
    /// means that no character has to be built. The hide rows keep their door cell to show that
    /// hiding asks for no sound either.
    /// </summary>
    [Theory]
    [InlineData("CharaText|モルヴァン|||よう|v01", "voice_kairi_01", 0)]
    [InlineData("CharaText|モルヴァン|||…|無言", null, 0)] // no lip sync: no voice, even though the list has the id
    [InlineData("CharaText|高梨美月|||うん|", null, 1)]
    [InlineData("CharaText|モブ|店員||はい", "sil_woman", -1)]
    [InlineData("CharaText|プレイヤー|||うん|v01", null, -1)]
    [InlineData("Ruvel|normal||||door", "ruvel_normal;se_door", -1)]
    [InlineData("Ruvel|hide||||door", null, -1)]
    [InlineData("Silhouette|man", "sil_man", -1)]
    [InlineData("Silhouette|Hide", null, -1)]
    [InlineData("BG|room", "bg_room;Light_Room", -1)]
    [InlineData("BG|dark", "bg_dark", -1)]
    [InlineData("BG|blank", null, -1)] // no picture, so no lighting either
    [InlineData("Chip|phone", "chip_phone", -1)]
    [InlineData("BGM|Start|daily", "bgm_daily", -1)]
    [InlineData("BGM|FadeEnd|daily|3", null, -1)]
    [InlineData("SE|FadeStart|door", "se_door", -1)]
    [InlineData("Wear|モルヴァン|set", "set_01", 0)]
    [InlineData("Wear|高梨美月|pieces", "tops_01;btms_01;shoes_01", 1)]
    [InlineData("Motion|高梨美月|nod", null, -1)] // a motion alone builds no character
    [InlineData("CharaRotate|高梨美月|back", null, 1)]
    [InlineData("Facial|モルヴァン|smile", null, 0)]
    [InlineData("CharaDraw|高梨美月", null, 1)]
    [InlineData("CharaDraw|hide", null, -1)]
    [InlineData("TurnMotion|高梨美月|turn|nod", null, 1)]
    public void A_record_asks_for_its_assets_and_its_character(string cells, string? keys, int chara)
    {
        var provider = AdvFixtures.Provider();
        var info = provider.Parse(AdvFixtures.Line(cells));

        // A null stays null through the split and so must be matched by a null result, which is
        // not the same as an empty list: a costume that keeps the player's outfit gives the empty
        // list.
        Assert.Equal(keys?.Split(';'), provider.GetAssetKeys(info));
        Assert.Equal(chara, provider.FindCharaID(info));
    }

    [Fact]
    public void A_costume_row_marked_true_keeps_the_boyfriends_own_outfit_only_when_the_episode_asks()
    {
        // Both records come from the same line and the same list row, so the episode's setting
        // alone makes the difference.
        var mine = AdvFixtures.Parse<WearInfo>("Wear|モルヴァン|mine", AdvFixtures.Provider(userCoordinate: true));
        var scripted = AdvFixtures.Parse<WearInfo>("Wear|モルヴァン|mine");

        Assert.True(mine.IsUserCoordinateApply);
        // This provider is created without the userCoordinate setting, yet the list is empty: the
        // choice was stored in the record when it was parsed, and GetAssetKeys goes by that.
        Assert.Empty(AdvFixtures.Provider().GetAssetKeys(mine)!);
        Assert.False(scripted.IsUserCoordinateApply);
        Assert.Equal(["tops_01", "btms_01", "shoes_01"], AdvFixtures.Provider().GetAssetKeys(scripted));
    }

    [Fact]
    public void Values_come_from_their_lists_and_cells()
    {
        // A word in the time cell is looked up in a list, whereas "Wait|0.3" in the culture test
        // is read as the number itself.
        Assert.Equal(
            (1.25f, 0.7f),
            (AdvFixtures.Parse<WaitInfo>("Wait|Long").WaitTime, AdvFixtures.Parse<WaitInfo>("Wait|Short").WaitTime)
        );

        var camera = AdvFixtures.Parse<CameraInfo>("Camera|bust");
        Assert.Equal(
            new CameraParameter(new Vector3(0, 1.2f, -3), new Vector3(10, 180, 0), 30),
            camera.MorvaneCameraParameter
        );
        Assert.Equal(new BGParameter(new Vector2(0, -50), 1.1f), camera.BGParameter);
        Assert.Equal(0f, AdvFixtures.Parse<CameraInfo>("Camera|short").BlurCorrect); // missing values count 0

        // Three rules meet in one line: the colour name matches in upper case, the empty time cell
        // gives 0.7 seconds, and the rate of -1 is raised to 0.
        var fade = AdvFixtures.Parse<FadeOutInfo>("FadeOut|SceneFade|RED||-1");
        Assert.Equal(
            (FadeOutCommand.FadeType.SceneFade, 0.7f, 0f),
            (fade.FadeType, fade.FadeTime, fade.FadingTimeRate)
        );
        // Parsing must succeed first; otherwise the record would be compared with whatever colour
        // a failed parse leaves in red.
        Assert.True(Color.TryParseHtml("red", out var red) && fade.Color == red);
        Assert.Equal(Color.Black, AdvFixtures.Parse<FadeOutInfo>("FadeOut|TopLayer").Color);

        // The motion list is asked before the still and pose lists.
        Assert.Equal("nod", AdvFixtures.Parse<MotionInfo>("Motion|モルヴァン|nod").MotionStateName);
        Assert.Equal("offer_dish", AdvFixtures.Parse<MotionInfo>("Motion|モルヴァン|offer").MotionStateName);
        Assert.Equal(-1f, AdvFixtures.Parse<CharaRotateInfo>("CharaRotate|モルヴァン|Stop").RotateY);
        Assert.Equal(180f, AdvFixtures.Parse<CharaRotateInfo>("CharaRotate|モルヴァン|back").RotateY);
        Assert.Equal(new Vector3(0, -20, 0), AdvFixtures.Parse<EyeDirectionInfo>("EyeDirection|left").Direction);
        Assert.Equal(TextCharacterType.Mikoto, AdvFixtures.Parse<NameFrameInfo>("NameFrame|モルヴァン").CharaType);
        // FadeEnd drops the track named in its cell, which agrees with the asset test where the
        // same kind of line asks for no key. The missing time cell gives DefaultTime.
        Assert.Equal(
            (BGMInfo.DefaultTime, ""),
            (
                AdvFixtures.Parse<BGMInfo>("BGM|FadeEnd|daily").FadeTime,
                AdvFixtures.Parse<BGMInfo>("BGM|FadeEnd|daily").AudioName
            )
        );
        // The empty cell before Loop still holds its column, so a flag written one cell earlier
        // would land in another field.
        Assert.True(AdvFixtures.Parse<SEInfo>("SE|Start|door||Loop").Loop);
        var speedless = AdvFixtures.Parse<EyesightEffectInfo>("EyesightEffect|Open");
        Assert.Equal((EyesightEffectCommand.EffectType.Open, 1f), (speedless.EffectType, speedless.Speed));
    }

    [Theory]
    // Numbers stand for members only where the rules allow them.
    [InlineData("Blur|1|1|2", BlurCommand.BlurType.Monologue, true)]
    [InlineData("Blur|nothing|Hide", BlurCommand.BlurType.None, false)]
    public void A_blur_line_reads_names_or_numbers(string cells, BlurCommand.BlurType type, bool hide)
    {
        // The word "nothing" is no blur type and falls back to None without failing the line.
        // IsHide is then false even though the next cell says Hide.
        var blur = AdvFixtures.Parse<BlurInfo>(cells);
        Assert.Equal((type, hide), (blur.BlurType, blur.IsHide));
    }

    /// <summary>
    /// A number is read as the position of a member, not as a truth value, so 1 switches the effect
    /// off and 0 leaves it on. Text that names no member also leaves it on.
    /// </summary>
    [Theory]
    [InlineData("MemoryEffect|OFF", false)]
    [InlineData("MemoryEffect|1", false)]
    [InlineData("MemoryEffect|0", true)]
    [InlineData("MemoryEffect|whatever", true)]
    public void A_memory_switch_is_off_only_for_a_switch_other_than_on(string cells, bool enabled) =>
        Assert.Equal(enabled, AdvFixtures.Parse<MemoryEffectInfo>(cells).IsEnabled);

    [Fact]
    public void An_emotion_value_reads_as_a_name_or_a_number()
    {
        // The cell is looked up as an id, so "three" can lead to Angry. The id "odd" still yields
        // a record, with a null EmotionType, so code using the record has to expect null.
        Assert.Equal(EmotionCommand.EmotionType.Fun, AdvFixtures.Parse<EmotionInfo>("Emotion|fun").EmotionType);
        Assert.Equal(EmotionCommand.EmotionType.Angry, AdvFixtures.Parse<EmotionInfo>("Emotion|three").EmotionType);
        Assert.Null(AdvFixtures.Parse<EmotionInfo>("Emotion|odd").EmotionType);
    }
}
