/*
 * Runs the readers of scenario, story, VR, chat and web content over damaged forms of the shipped
 * files. The tests read their file through Shipped and pass it to MutationRun.Check with a reader
 * and the exception types that count as a proper failure; with no type listed, the reader is
 * expected not to throw. Where a reader needs several files, one is damaged and the others are
 * used as shipped. The story tests share ReadEpisode, which takes a script, its macros and its
 * name lists, so each of the three can be damaged in turn.
 */
using System.Text;
using System.Text.Json;
using VRMorvane.Adv;
using VRMorvane.Messenger;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Home;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Scenario;
using VRMorvane.UI.Utility;
using VRMorvane.VR;

namespace VRMorvane.Tests.Robustness.Mutation;

/// <summary>
/// The shipped scripts, damaged, through the readers the game plays them with: each reads, or fails with the error
/// its reader documents, and none hangs.
/// </summary>
public sealed class ScriptMutationTests
{
    private static byte[] Shipped(string path) => File.ReadAllBytes(Path.Combine(RepositoryRoot.Path, "content", path));

    /// <summary>
    /// Decodes through TextAsset, the same way the damaged bytes are decoded, so shipped and
    /// damaged files are read alike.
    /// </summary>
    private static string ShippedText(string path) => TextAsset.FromBytes(Shipped(path)).Text;

    [Theory]
    [InlineData("scenario/talk/talk_kairi_01.txt")]
    [InlineData("scenario/home/home_bf1_introduction.txt")]
    public void A_damaged_scenario_script_always_reads_and_every_record_is_checked_without_escaping(string path)
    {
        // The tables come from the undamaged content and are read once, outside the reader, as
        // only the script is damaged.
        var tables = ScenarioPresetValidator.ReadTables(Path.Combine(RepositoryRoot.Path, "content"), []);
        MutationRun.Check(
            path,
            Shipped(path),
            bytes =>
            {
                // Reading never fails on content: the faults surface as the play or the check reaches a record.
                var text = TextAsset.FromBytes(bytes).Text;
                // The list made from the damaged text is also written as JSON and read back, so a
                // record that reads but cannot make that round trip fails the run.
                var list = CommandDataListUtility.CreateCommandDataListFromScript(text);
                CommandDataListUtility.CreateCommandDataListFromJson(
                    CommandDataListUtility.ToJson((CommandDataList)list)
                );
                // The findings are not looked at: a damaged script may have any number of them,
                // and the test asks only that the check does not throw.
                ScenarioScriptValidator.Validate(path, text, tables);
            }
        );
    }

    [Fact]
    public void A_damaged_script_that_jumps_plays_on_from_frame_to_frame_or_ends_with_its_error()
    {
        // Undamaged, this prints はじめ, jumps ahead to つぎ, back to もどる, then ahead to out, and ends
        // after the wait. Having a jump in each direction means that a damaged label or target can
        // turn it into an endless loop: "Jump out" changed to "Jump back" would print もどる for
        // ever.
        const string script = """
            Label top
            Print ,はじめ
            Jump next
            Label back
            Print ,もどる
            Jump out
            Label next
            Print ,つぎ
            Jump back
            Label out
            Wait 0.1
            """;
        MutationRun.Check(
            "script with jumps",
            Encoding.UTF8.GetBytes(script),
            loop =>
                bytes =>
                {
                    var model = ScenarioFixtures.Model(TextAsset.FromBytes(bytes).Text, new RecordingView());
                    using var stop = new CancellationTokenSource();
                    // The play is not awaited, so an error in it does not throw here. It stays in
                    // the task, and reading Exception at the end marks it as observed.
                    var play = model.PlayAsync(stop.Token);
                    // An endless script gets 30 frames to run, is then cancelled, and has up to
                    // 300 more to end. The limit turns a play that ignores the cancel into a
                    // failed assertion instead of a hang; a play that ends sooner leaves the loop
                    // at once.
                    for (var frames = 0; frames < 330 && !play.IsCompleted; frames++)
                    {
                        if (frames == 30)
                            stop.Cancel();
                        loop.WaitForWorkers();
                        loop.Tick(TestLoop.FrameTime);
                    }
                    // Success, cancellation and failure all count as completed, so only a play
                    // that is still going fails here.
                    Assert.True(play.IsCompleted, "The play goes on after it was stopped.");
                    // A failing command ends the play with its error, which is the caller's to show.
                    _ = play.Exception;
                }
        );
    }

    [Theory]
    [InlineData(ScenarioPlayerDataAsset.CameraTable)]
    [InlineData(ScenarioPlayerDataAsset.FacialExpressionTable)]
    [InlineData(ScenarioPlayerDataAsset.CharacterPositionTable)]
    public void A_damaged_preset_table_loses_its_bad_rows_and_never_fails_the_load(string table)
    {
        var root = Path.Combine(RepositoryRoot.Path, "content");
        var path = ScenarioPlayerDataAsset.FilePath(table);
        // Parse asks for its tables by name. The one under test is answered with the damaged bytes
        // and any other from disk, and no exception type is listed, so bad rows may not stop the
        // load.
        MutationRun.Check(
            path,
            Shipped(path),
            bytes =>
                ScenarioPlayerDataAsset.Parse(
                    name =>
                        name == table
                            ? TextAsset.FromBytes(bytes).Text
                            : File.ReadAllText(Path.Combine(root, ScenarioPlayerDataAsset.FilePath(name))),
                    []
                )
        );
    }

    [Fact]
    public void A_damaged_home_clip_list_reads_or_fails_as_json()
    {
        MutationRun.Check(
            "home clip list",
            Shipped(HomeClipListValidator.FilePath),
            bytes => AnimationClipGroupList.FromBytes(bytes, "home_clip_list"),
            typeof(JsonException)
        );
    }

    private static ADVMacro ShippedMacros() => new(ShippedText("adv/adv_macro.tsv"));

    private static string ShippedList(string name) => ShippedText($"adv/lists/{name}.tsv");

    // The road a 2D episode takes at its start and in the survey of its assets: lines kept, macros expanded, each line
    // checked and parsed, and the keys and characters of its records gathered. None of it throws: faults are logged.
    private static void ReadEpisode(string script, ADVMacro macros, FileNameCreator names)
    {
        // Macros go in at three places: the loader, the making of the lines, and through those
        // lines the commands. A damaged macro file therefore shows its effect only once a script
        // is read with it.
        var loader = new ADVScriptLoader(script, macros);
        var lines = new List<StringCommand>();
        // What the call returns is not checked; the lines it has put into the list go on to the
        // next step, even if there are none.
        ADVTSVPerser.TryCreateStringCommands(loader.GetCommandList(), macros, lines, -1);
        var provider = new CommandProvider(null, names, "", "qv_sc_02_00_01", 2, false, AdvTextNames.AsWritten);
        // A null list of commands is taken as an empty one, so a script with nothing readable
        // simply ends here.
        foreach (var command in ADVTSVPerser.CreateCommands(lines, provider) ?? [])
        {
            // The keys found are thrown away, and the character's resource is looked up only when
            // the record yields an id. Both calls are made for the sake of any exception they
            // might raise.
            ADVTSVPerser.TryGetAssetKeys(provider, command.Info, out _);
            if (ADVTSVPerser.TryGetCharaID(provider, command.Info, out var id))
                ADVTSVPerser.CharaResource(names, id);
        }
    }

    [Theory]
    [InlineData("qv_sc_02_00_01")]
    [InlineData("qv_sc_04_01_01")]
    public void A_damaged_story_script_loses_its_bad_lines_with_a_log_line_and_never_throws(string script)
    {
        var path = $"adv/scripts/{script}.tsv";
        MutationRun.Check(
            path,
            Shipped(path),
            _ =>
            {
                // Macros and names are built in the setup step and shared by the damaged scripts
                // given to this reader. That holds only as long as ReadEpisode leaves them
                // unchanged; otherwise one round would affect the next.
                var macros = ShippedMacros();
                var names = FileNameCreator.FromTexts(ShippedList);
                return bytes => ReadEpisode(TextAsset.FromBytes(bytes).Text, macros, names);
            }
        );
    }

    [Fact]
    public void A_damaged_macro_file_is_refused_whole_or_serves_the_script_that_calls_it()
    {
        var script = ShippedText("adv/scripts/qv_sc_03_00_01.tsv");
        MutationRun.Check(
            "adv/adv_macro.tsv",
            Shipped("adv/adv_macro.tsv"),
            _ =>
            {
                var names = FileNameCreator.FromTexts(ShippedList);
                // The macros are built inside the reader because they are the damaged part. The
                // constructor may refuse the file with AdvFormatException; if it accepts it, the
                // shipped script must read through with what it gave.
                return bytes => ReadEpisode(script, new ADVMacro(TextAsset.FromBytes(bytes).Text), names);
            },
            typeof(AdvFormatException)
        );
    }

    [Theory]
    [InlineData(CommandNameTSV.CharaFileName)]
    [InlineData(CommandNameTSV.BGFileName)]
    [InlineData(CommandNameTSV.CameraFileName)]
    [InlineData(CommandNameTSV.WearFileName)]
    [InlineData(CommandNameTSV.EyeDirectionFileName)]
    public void A_damaged_name_list_is_refused_whole_or_serves_the_script_that_names_its_ids(string list)
    {
        var script = ShippedText("adv/scripts/qv_sc_01_00_01.tsv");
        MutationRun.Check(
            list,
            Shipped($"adv/lists/{list}.tsv"),
            _ =>
            {
                var macros = ShippedMacros();
                // The name lists are rebuilt for each damaged input: the list under test from the
                // damaged bytes, the others from the shipped files. A refusal may come from the
                // building or from the reading, as both lie inside the reader.
                return bytes =>
                    ReadEpisode(
                        script,
                        macros,
                        FileNameCreator.FromTexts(name =>
                            name == list ? TextAsset.FromBytes(bytes).Text : ShippedList(name)
                        )
                    );
            },
            typeof(AdvFormatException)
        );
    }

    [Theory]
    [InlineData("vr/episodes/vr_kairi_00_01.txt")]
    [InlineData("vr/episodes/vr_reiji_03_04.txt")]
    public void A_damaged_episode_text_reads_or_fails_at_a_line(string path)
    {
        MutationRun.Check(
            path,
            Shipped(path),
            bytes => VREpisodeAsset.FromBytes(bytes, Path.GetFileNameWithoutExtension(path)),
            typeof(VRFormatException)
        );
    }

    [Theory]
    [InlineData("vr/backgrounds/vr_stage_park.txt")]
    [InlineData("vr/skies/vr_sky_dusk.txt")]
    public void A_damaged_background_or_sky_reads_or_fails_at_a_line(string path)
    {
        // The key is the bare file name, such as vr_sky_dusk, and both readers take it.
        var key = Path.GetFileNameWithoutExtension(path);
        // The folder in the path picks the reader: a path with "skies" in it goes to ParseSky as
        // decoded text, any other goes to the background reader as bytes. A new kind of file in
        // the inline data would need its own branch.
        MutationRun.Check(
            path,
            Shipped(path),
            path.Contains("skies")
                ? bytes => VREpisodeParser.ParseSky(key, TextAsset.FromBytes(bytes).Text)
                : bytes => VRBackgroundAsset.FromBytes(bytes, key),
            typeof(VRFormatException)
        );
    }

    [Fact]
    public void A_damaged_episode_list_gives_its_readable_rows_or_none()
    {
        MutationRun.Check(
            "vr/lists/VRList_01.tsv",
            Shipped("vr/lists/VRList_01.tsv"),
            bytes =>
            {
                // CheckSV is called on each row that survived, to show that the row can be used
                // and not merely read; its result is not compared. An empty list passes.
                foreach (var row in SceneRootVR.LoadListData(TextAsset.FromBytes(bytes).Text))
                    row.CheckSV(3, 4);
            }
        );
    }

    [Theory]
    [InlineData("web/help/index.html")]
    [InlineData("web/term/index.html")]
    public void A_damaged_web_page_still_gives_its_text(string path)
    {
        // No exception type is listed, so even badly broken markup must be read to the end. The
        // text that comes out is not compared with anything.
        MutationRun.Check(path, Shipped(path), bytes => WebPageText.Read(TextAsset.FromBytes(bytes).Text));
    }

    [Theory]
    [InlineData("resources/MessengerData/Kairi_0-1.json")]
    [InlineData("resources/MessengerData/Reiji_daily_01.json")]
    public void A_damaged_chat_script_builds_or_fails_as_its_builder_documents(string path)
    {
        // The slots are left null, but the lengths matter: 4 icons and 8 stamps set the bounds,
        // and a damaged number that indexes outside them ends in one of the range errors accepted
        // below.
        Sprite?[] icons = new Sprite?[4];
        Sprite?[] stamps = new Sprite?[8];
        MutationRun.Check(
            path,
            Shipped(path),
            bytes =>
                MessengerScenarioData.Build(
                    MessengerScenarioData.ReadScript(JsonAsset.FromBytes(bytes)),
                    icons,
                    stamps,
                    "ユイ"
                ),
            typeof(JsonException),
            typeof(AssetException),
            // An icon or stamp number past its list.
            typeof(IndexOutOfRangeException),
            typeof(ArgumentOutOfRangeException)
        );
    }
}
