/*
 * Follows a whole script text through ADVScriptLoader, which keeps the lines naming a command or
 * macro, and on through ADVTSVPerser, which expands the macros and then makes commands or lists
 * asset keys. Two numberings must not be mixed up: sourceLines holds positions in the file, while
 * Cnt and the warnings count kept lines. The Macros table is loaded once and shared by the tests.
 */
using VRMorvane.Adv;
using VRMorvane.Platform;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>A script from its text to parsed records: kept lines, numbered warnings, and the assets it needs.</summary>
public sealed class ScriptReadingTests
{
    private static string Tsv(params string[] lines) =>
        string.Join("\r\n", lines.Select(static l => l.Replace('|', '\t')));

    private static readonly ADVMacro Macros = new(Tsv("*Say|{t}", "CharaText|モルヴァン|||{t}", "MacroEnd"));

    [Fact]
    public void Lines_naming_nothing_are_dropped_and_numbers_count_the_kept_lines()
    {
        using var loop = new TestLoop();

        var loader = new ADVScriptLoader(
            Tsv("TSV_ver|2.0", "", "  ", "Caption  |第一話", "caption|x", "Say|よう ", "Wait|Long"),
            Macros
        );

        Assert.Equal(["Caption\t第一話", "Say\tよう", "Wait\tLong"], loader.GetCommandList());
        // Counted from 1 in the file: the version line is 1, the blank lines are 2 and 3, and the
        // dropped "caption" is 5, leaving 4, 6 and 7.
        Assert.Equal([4, 6, 7], loader.sourceLines);
        // The two blank lines log their empty names and "caption" fails because names are
        // case-sensitive. The version line is dropped without a log entry.
        Assert.Equal(["", "", "caption"], loop.TakeErrors());
    }

    [Fact]
    public void A_faulty_line_is_dropped_with_a_numbered_warning_per_message_also_when_a_macro_made_it()
    {
        using var loop = new TestLoop();
        var warnings = new List<string>();
        // The handler has to be attached before the script is loaded and parsed, since it hears
        // only what is logged from then on.
        loop.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        var lines = new List<StringCommand>();
        var loader = new ADVScriptLoader(Tsv("Wait|1", "Say|", "FadeOut|Fog|pink", "Wait|2"), Macros);
        ADVTSVPerser.TryCreateStringCommands(loader.GetCommandList(), Macros, lines, -1);

        var commands = ADVTSVPerser.CreateCommands(lines, AdvFixtures.Provider());

        // "Say" with an empty cell expands to a CharaText without a body, so number 1 is dropped,
        // and the FadeOut at number 2 is dropped once for its two faults. The warnings print the
        // number plus one, hence 2行目 for number 1.
        Assert.Equal([0, 3], commands!.Select(static c => c.Cnt));
        Assert.Equal(
            [
                "CharaText : 文章がありません\n該当箇所 : 2行目",
                "FadeOut : フェードタイプの命令文が間違っています\n該当箇所 : 3行目",
                "FadeOut : フェード色の命令文が間違っています\n該当箇所 : 3行目",
            ],
            warnings
        );
    }

    [Fact]
    public void A_missing_script_leaves_a_loader_without_lines()
    {
        using var loop = new TestLoop();

        var loader = new ADVScriptLoader(null, Macros);

        Assert.Null(loader.commands);
        // Although commands is null, GetCommandList gives an empty list, so a caller can loop over
        // it without a null check.
        Assert.Empty(loader.GetCommandList());
        Assert.Equal([ADVScriptLoader.NoScript], loop.TakeErrors());
    }

    [Fact]
    public void The_survey_lists_every_key_in_order_with_each_named_characters_resources_per_line()
    {
        var script = new ADVScriptLoader(
            Tsv(
                "Wear|モルヴァン|set",
                "BG|room",
                "Say|よう",
                "CharaText|モルヴァン|||また|v01",
                "Motion|高梨美月|nod",
                "Chip|phone"
            ),
            Macros
        );

        var keys = ADVTSVPerser.GetScriptAssetKeys(
            script,
            Macros,
            AdvFixtures.Names(),
            "qv_sc_02_00_01",
            2,
            AdvTextNames.AsWritten
        );

        string[] boyfriend = ["Tpl0", "Face0", "Body0", "Wear0"];
        // The script's own keys come first, then four resources for each line that needs モルヴァン
        // built: Wear, the CharaText made by Say, and the written CharaText. Repeats are kept, so
        // three lines give twelve entries. The Motion line adds none, since a motion alone builds
        // no character.
        Assert.Equal(
            [
                "set_01",
                "bg_room",
                "Light_Room",
                "voice_kairi_01",
                "chip_phone",
                .. boyfriend,
                .. boyfriend,
                .. boyfriend,
            ],
            keys
        );
    }
}
