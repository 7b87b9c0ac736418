/*
 * Supplies the script tests with name lists, command lines and a provider without any content
 * files. ListText turns the rows into tab-separated text, Names hands that function to
 * FileNameCreator, and Provider builds a CommandProvider on the result with no step factory. Line
 * makes a StringCommand from readable cells, and Parse runs such a line through a provider to its
 * typed record.
 */
using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>Small name lists (cells joined by "|" for legibility) and a provider over them, as an episode of boyfriend 2.</summary>
internal static class AdvFixtures
{
    public const int Boyfriend = 2;

    /// <summary>
    /// Keyed by list name, one string per row, with the ID in the first cell. Several rows are
    /// faulty on purpose, such as blank with no file, noy with a cell missing or badx with a letter
    /// for a number; LineCheckTests expects particular messages from them. The range adds
    /// characters 2 to 8.
    /// </summary>
    private static readonly Dictionary<string, string[]> Rows = new()
    {
        [CommandNameTSV.CharaFileName] =
        [
            "0|モルヴァン||Tpl0|Face0|Body0|Take 001|Wear0",
            "1|高梨|美月|SubChara_01 Mitsuki|Face1|Body1|Take 001|",
            .. Enumerable.Range(2, 7).Select(static id => $"{id}|家{id}|名{id}|SubChara_0{id}|Face|Body|Take 001|"),
        ],
        [CommandNameTSV.VoiceFileName] = ["v01|voice_kairi_01", "無言|voice_silent"],
        [CommandNameTSV.SEFileName] = ["door|se_door"],
        [CommandNameTSV.BGMFileName] = ["daily|bgm_daily"],
        [CommandNameTSV.BGFileName] = ["room|bg_room|Light_Room|20", "dark|bg_dark", "blank||Light_Blank|5"],
        [CommandNameTSV.ChipFileName] = ["phone|chip_phone"],
        [CommandNameTSV.RuvelFileName] = ["normal|ruvel_normal"],
        [CommandNameTSV.SilhouetteFileName] = ["man|sil_man", "店員|sil_woman"],
        [CommandNameTSV.FacialFileName] = ["smile|Facial_Smile00", "empty|"],
        [CommandNameTSV.MotionFileName] = ["nod|nod", "turn|Turn180", "blank|"],
        [CommandNameTSV.StillFileName] = ["rest|loop_001", "nod|still_nod"],
        [CommandNameTSV.PoseFileName] = ["offer|offer_dish"],
        [CommandNameTSV.EmotionFileName] = ["fun|Fun", "three|3", "odd|Laugh"],
        [CommandNameTSV.RotateFileName] = ["back|180"],
        [CommandNameTSV.EyeDirectionFileName] = ["left|0|-20", "noy|5", "badx|x|1"],
        [CommandNameTSV.CameraFileName] = ["bust|0|1.2|-3|10|180|0|30|0|-50|1.1|0.5", "short|1|2"],
        [CommandNameTSV.WearFileName] =
        [
            "set|set_01||||FALSE",
            "pieces||tops_01|btms_01|shoes_01|FALSE",
            "mine||tops_01|btms_01|shoes_01|TRUE",
            "bare|||||TRUE",
            "half||tops_01|||FALSE",
        ],
    };

    /// <summary>
    /// The header always comes first, and a list without rows gives the header alone instead of
    /// failing. For SE the text is the header, a line break, then door and se_door parted by a tab.
    /// </summary>
    public static string ListText(string name) =>
        string.Join(
            '\n',
            ["ID\tValues", .. (Rows.GetValueOrDefault(name) ?? []).Select(static r => r.Replace('|', '\t'))]
        );

    public static FileNameCreator Names() => FileNameCreator.FromTexts(ListText);

    public static CommandProvider Provider(string subTitle = "", bool userCoordinate = false) =>
        new(null, Names(), subTitle, "qv_sc_02_00_01", Boyfriend, userCoordinate, AdvTextNames.AsWritten);

    /// <summary>A line from cells joined by "|".</summary>
    public static StringCommand Line(string cells, int number = 0)
    {
        var line = cells.Replace('|', '\t');
        // The first cell must name a known command, or the test fails here and shows the line.
        // "Wait|1" becomes Wait, a tab and 1, with the type taken from Wait.
        Assert.True(CommandName.TryCommand(line.Split('\t')[0], out var type), line);
        return new StringCommand(type, line, number);
    }

    /// <summary>
    /// IsType demands exactly T, so a null record or one of a derived type fails the test.
    /// </summary>
    public static T Parse<T>(string cells, CommandProvider? provider = null)
        where T : CommandInfo => Assert.IsType<T>((provider ?? Provider()).Parse(Line(cells)));
}
