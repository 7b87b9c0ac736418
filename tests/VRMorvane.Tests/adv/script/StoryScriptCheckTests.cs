/*
 * Exercises the checks that the content build runs on scripts, the macro file and the name lists,
 * comparing faults as "file(line): message" text. Most tests feed short texts straight to
 * ValidateScript, MacroFaults or NameListRules.Check, while two write a tree through ContentTrees
 * and run AdvScriptValidator over it. The shipped files serve both as the base for a planted fault
 * and, unaltered, as a case that must pass, so an edit to the game's content can fail a test here.
 */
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

    /// <summary>
    /// Open expands to the outfit, background, camera and fade in the order the opening rule wants,
    /// so one "Open|room" line gives a test script a valid start.
    /// </summary>
    private static readonly ADVMacro Macros = new(
        "*Open\t{bg}\nWear\tモルヴァン\tset\nBG\t{bg}\nCamera\tbust\nFadeIn\nMacroEnd"
    );

    /// <summary>
    /// Lists what "Open|room" and "Chip|phone" ask for, but not bg_dark. "BG|dark" therefore passes
    /// the name list and fails only at the asset key.
    /// </summary>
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
        // The opening is valid here and only the file name is wrong, so the error carries no line
        // number.
        Assert.Equal(
            ["adv/scripts/episode1.tsv: " + AdvScriptValidator.BadScriptName],
            Check("adv/scripts/episode1.tsv", "Open|room")
        );
    }

    [Fact]
    public void A_faulty_script_stops_the_content_build_and_the_shipped_files_pass()
    {
        using var trees = new ContentTrees();
        // The shipped files are copied into a temporary tree so that the planted fault does not
        // touch the real ones.
        var shipped = Path.Combine(ContentFolder.Path, AdvFiles.Folder);
        foreach (var path in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            trees.Write(Path.GetRelativePath(ContentFolder.Path, path), File.ReadAllText(path));
        trees.Write(
            "adv/scripts/qv_sc_01_00_01.tsv",
            "Wear\tモルヴァン\tkairi_default\nBG\tcafe\nCamera\tbust\nFadeIn\t0,5\n"
        );
        // The build below is handed its validator directly, so it would pass even if discovery
        // missed the rule; this line checks discovery on its own.
        Assert.Contains(ContentValidators.Discover(), rule => rule is AdvScriptValidator);

        var result = trees.Build(generators: [new AdvTexts()], validators: [new AdvScriptValidator()]);

        Assert.False(result.Succeeded);
        Assert.Contains(
            "adv/scripts/qv_sc_01_00_01.tsv(4): FadeIn : フェード時間を設定出来ませんでした",
            result.Errors.Select(static e => e.ToString())
        );
        Assert.Empty(new AdvScriptValidator().Validate(ShippedCatalogue()));
    }

    /// <summary>The shipped folder with every key its generators declare, as the build checks it.</summary>
    private static ContentCheck ShippedCatalogue()
    {
        var keys = new List<(string, string)>();
        foreach (var generator in ContentGenerators.All)
        {
            // Declare writes into the plan, which is then read back. Labels join the asset keys
            // under the type "label", so they count as known keys too.
            var plan = new GeneratorPlan(ContentFolder.Path);
            generator.Declare(plan);
            keys.AddRange(plan.Bundles.SelectMany(static bundle => bundle.Assets.Select(static a => (a.Key, a.Type))));
            keys.AddRange(plan.Labels.Keys.Select(static label => (label, "label")));
        }
        return new ContentCheck(ContentFolder.Path, keys);
    }

    [Fact]
    public void A_macro_body_naming_nothing_or_a_macro_calling_itself_is_reported_at_its_line()
    {
        const string text = "TSV_ver\t1\n*Ok\nWait\t1\nMacroEnd\n*Loop\nOk\nLoop\nMacroEnd\n*Typo\nWiat\t1\nMacroEnd";

        var errors = AdvScriptValidator.MacroFaults(text, new ADVMacro(text)).Select(static e => e.ToString());

        Assert.Equal(
            [
                $"{AdvFiles.MacroFile}(5): {ADVTSVPerser.MacroTooDeep}Loop",
                $"{AdvFiles.MacroFile}(10): {ADVTSVPerser.UnknownCommand}Wiat",
            ],
            errors
        );
    }

    /// <summary>
    /// The second camera row has eleven cells against twelve in the first and gets NotANumber with
    /// nothing after it, whereas the BG row has its "0,5" quoted. In the wear row the column number
    /// leaves out the id, so "true" is column 5 although it is the sixth cell, and its lower case
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData(
        CommandNameTSV.CameraFileName,
        "bust\t0\t1.4\t-3\t4\t180\t0\t30\t0\t0\t1\t1",
        NameListRules.CameraPlace
    )]
    [InlineData(CommandNameTSV.CameraFileName, "bust\t0\t1.4\t2\t4\t180\t0\t30\t0\t0\t1", NameListRules.NotANumber)]
    [InlineData(CommandNameTSV.BGFileName, "room\tbg_room\tDefaultRight\t0,5", NameListRules.NotANumber + "0,5")]
    [InlineData(CommandNameTSV.EmotionFileName, "fun\tfun", "感情表現の名前ではありません: fun")]
    [InlineData(CommandNameTSV.WearFileName, "mine\t\ttops\tbtms\tshoes\ttrue", "5 列目は TRUE か FALSE です")]
    public void A_list_value_the_game_would_misread_is_reported_at_its_line(string list, string row, string message)
    {
        var errors = NameListRules.Check(new Dictionary<string, string> { [list] = "ID\tValues\n" + row });

        Assert.Equal([$"{AdvFiles.ListFile(list)}(2): {message}"], errors.Select(static e => e.ToString()));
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

        // Sorting makes the result independent of the order in which the validator meets the
        // files; the reversal puts "se" before "chip". A missing list has no line to name.
        Assert.Equal(
            [
                "adv/lists/adv_commandName_se.tsv(4): ID「door」が重複しています。",
                "adv/lists/adv_commandName_chip.tsv: 名前リストがありません",
            ],
            errors.Order(StringComparer.Ordinal).Reverse()
        );
    }
}
