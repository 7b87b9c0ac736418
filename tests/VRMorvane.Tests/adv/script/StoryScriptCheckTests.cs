using VRMorvane.Adv;
using VRMorvane.Content;
using VRMorvane.Content.Adv;
using VRMorvane.Tests.Content;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>The content build reads the story files with the game's own checks and stops at the faulty file and line.</summary>
public sealed class StoryScriptCheckTests
{
    private const string File_ = "adv/scripts/qv_sc_02_00_01.tsv";

    private static readonly ADVMacro Macros = new(
        "*Open\t{bg}\nWear\tモルヴァン\tset\nBG\t{bg}\nCamera\tbust\nFadeIn\nMacroEnd"
    );

    private static readonly ContentCheck Keys = new(
        "",
        new[] { "set_01", "bg_room", "Light_Room", "Tpl0", "Face0", "Body0", "Wear0", "chip_phone" }.Select(static k =>
            (k, "TextAsset")
        )
    );

    private static List<string> Check(string file, params string[] lines) =>
        [
            .. AdvScriptValidator
                .ValidateScript(
                    file,
                    string.Join('\n', lines.Select(static l => l.Replace('|', '\t'))),
                    Macros,
                    AdvFixtures.Names(),
                    Keys
                )
                .Select(static e => e.ToString()),
        ];

    [Theory]
    [InlineData("Wait|soon", 3, "Wait : ウェイトを設定出来ませんでした")]
    [InlineData("# 場面転換", 3, "「# 場面転換」は命令でもマクロでもないので読み飛ばされます")]
    [InlineData("Chip|letter", 3, "「letter」は adv_commandName_chip にありません")]
    [InlineData("CharaText|モルヴァン|||よう|v09", 3, "「v09」は adv_commandName_voice にありません")]
    [InlineData("BG|dark", 3, "no asset has the key \"bg_dark\"")]
    [InlineData("Wear|モルヴァン|bare", 3, "Wear : 指定された衣装はありません。")] // fine only while the player's outfit applies
    public void A_fault_is_reported_at_its_file_line(string faulty, int line, string message)
    {
        var errors = Check(File_, "TSV_ver|1.0", "Open|room", faulty, "Chip|phone");

        Assert.Equal([$"{File_}({line}): {message}"], errors);
    }

    [Fact]
    public void A_script_must_open_with_its_outfit_background_camera_and_fade_and_be_named_by_its_key()
    {
        Assert.Equal(
            [$"{File_}(1): {AdvScriptValidator.BadOpening}"],
            Check(File_, "BG|room", "Wear|モルヴァン|set", "Camera|bust", "FadeIn")
        );
        Assert.Equal(
            ["adv/scripts/episode1.tsv: " + AdvScriptValidator.BadScriptName],
            Check("adv/scripts/episode1.tsv", "Open|room")
        );
    }

    [Fact]
    public void A_faulty_script_stops_the_content_build_and_the_shipped_files_pass()
    {
        using var trees = new ContentTrees();
        var shipped = Path.Combine(ContentFolder.Path, AdvFiles.Folder);
        foreach (var path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            trees.Write(Path.GetRelativePath(ContentFolder.Path, path), File.ReadAllText(path));
        trees.Write(
            "adv/scripts/qv_sc_01_00_01.tsv",
            "Wear\tモルヴァン\tkairi_default\nBG\tcafe\nCamera\tbust\nFadeIn\t0,5\n"
        );
        Assert.Contains(ContentValidators.Discover(), rule => rule is AdvScriptValidator);

        var result = trees.Build(generators: [new AdvTexts()], validators: [new AdvScriptValidator()]);

        Assert.False(result.Succeeded);
        Assert.Contains(
            "adv/scripts/qv_sc_01_00_01.tsv(4): FadeIn : フェード時間を設定出来ませんでした",
            result.Errors.Select(static e => e.ToString())
        );
        Assert.Empty(new AdvScriptValidator().Validate(new ContentCheck(ContentFolder.Path, [])));
    }

    [Fact]
    public void A_doubled_id_or_a_missing_list_is_reported_in_its_file()
    {
        using var trees = new ContentTrees();
        trees.Write(AdvFiles.MacroFile, "*A\nMacroEnd\n");
        foreach (var (_, name) in CommandNameTSV.Lists.Where(static l => l.Name != CommandNameTSV.ChipFileName))
            trees.Write(AdvFiles.ListFile(name), AdvFixtures.ListText(name));
        trees.Write(AdvFiles.ListFile(CommandNameTSV.SEFileName), "ID\tKey\ndoor\ta\nbell\tb\ndoor\tc\n");

        var errors = new AdvScriptValidator()
            .Validate(new ContentCheck(trees.Content, []))
            .Select(static e => e.ToString());

        Assert.Equal(
            [
                "adv/lists/adv_commandName_se.tsv(4): ID「door」が重複しています。",
                "adv/lists/adv_commandName_chip.tsv: 名前リストがありません",
            ],
            errors.Order(StringComparer.Ordinal).Reverse()
        );
    }
}
