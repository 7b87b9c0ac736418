/*
 * Plays short scripts through a ScenarioPlayerModel and compares what a RecordingView was asked to
 * do with a list of expected lines. ScenarioFixtures builds the model from a script and the shared
 * preset tables, and the TestLoop drives the returned task to its end. A command's id is its
 * position in the script from 0, and jumps, selections and published messages are all followed by
 * that id. The long script covers the commands and the restore at the end, while the smaller tests
 * take one rule of flow each.
 */
using R3;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>Scripts played to their end against a recording view: each beside what it should make the view do.</summary>
public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// Drives the asynchronous plays; it is made before a test body runs and disposed after it.
    /// </summary>
    private readonly TestLoop _loop = new();

    /// <summary>Every command once, with a selection that jumps out of its option, and the script's end.</summary>
    private const string EveryCommand = """
        ScriptStart
        # the boyfriend's mouth moves only once his lip sync is on
        LipSync 1,true,true
        Print モルヴァン,おはよう,1
        Print ヒロイン,うん,0,voice_a
        Print ,静かな朝。
        HidePrinter
        Back2D bg_room,true
        Back3D room_living,true
        Camera 0,1,2,0,180,0
        CameraPreset 7,0.5,true
        CameraPresetRandom 1
        CameraZoomOut 5,1,true
        CameraZoomIn 2
        CameraMealItemPreset plate,2,true
        Light 2
        BGM bgm_home,0.6,true
        SE se_pop
        Video 1
        ShowObject 3,prop_cup,1,0.9,-2,0,90,0
        ShowObjectPreset 2,prop_cup,5
        HideObject 3
        ShowChara 1,0
        HideChara 1,2
        CharaPos 1,0,0,-2,0,90,0,true
        CharaPosPreset 1,0
        CharaPosReset 2,true
        CharaMove 1,0.5,0,-2,0,80,0
        CharaMovePreset 1,0,true
        FacialExpression 1,3,0.2,true
        FacialExpression 1,Facial_Anger00
        FacialExpressionRandom 1,0.3
        FacialExpressionReset 1
        EyeBlink 1,false,true
        LookAt 1,10,20
        LookAtPreset 1,1,true
        LookAtCamera 1
        LookAtReset 1
        Clothes 1,2,true
        Pose 1,4,0.5,true
        PoseRandom 1
        PoseRandomType 1,sad
        BodyAnim 1,wave,0.3
        BodyMatchItemAnim 1,dish_a
        HideBodyMatchItem 1,dish_a
        CaptureEffect
        CutIn cutin_a
        PreparationStart
        PreparationEnd
        TitleImage title_a
        TitleName 冬の朝
        FadeOut
        FadeOut 1,1,1,1
        FadeIn 0.5
        Wait 0.1
        WaitFrame 2
        Capture
        Call ShowShareCanvas
        StartSelection
        Choice a,右へ
        Print ,右
        EndChoice a
        Choice b,左へ
        Print ,左
        Jump after
        EndChoice b
        Choice c,上へ
        EndChoice c
        FinishSelection
        Print ,飛ばされる
        Label after
        ScriptEnd
        """;

    /// <summary>What the view is asked, in order; a line ending in "*" stands for a random pick.</summary>
    private static readonly string[] EveryCommandCalls =
    [
        "LipSync 1 true",
        "VirtualLipSync 1 0.667",
        "Print モルヴァン おはよう 1",
        "Voice voice_a",
        "Print ヒロイン うん 0",
        "Print  静かな朝。 -1",
        "HidePrinter",
        "BackTexture bg_room",
        "BackScene room_living",
        "Camera (0,1,2) (0,180,0) 30 0",
        "Camera (1,2,3) (10,20,0) 35 0.5",
        "Camera (1,2,3) (10,20,0) 35 1",
        "ZoomOut 5 1",
        "ZoomIn 2 0",
        "Camera (1.9,1.45,-2) (29,270,0) 30 2",
        "Light light_day",
        "BGM bgm_home 0.6",
        "SE se_pop 1",
        "Video movie_a",
        "ShowObject 3 prop_cup (1,0.9,-2) (0,0.707,0)",
        "ShowObjectPreset 2 prop_cup 5",
        "HideObject 3",
        "ShowChara 1 0",
        "HideChara 1 2",
        "CharaPos 1 (0,0,-2) (0,90,0)",
        "CharaPos 1 (0,0,-2) (0,90,0)",
        "CharaPos 2 (0,0,0) (0,0,0)",
        "CharaMove 1 (0.5,0,-2) (0,80,0)",
        "CharaMove 1 (0,0,-2) (0,90,0)",
        "Face 1 Facial_Smile00 0.2",
        "Face 1 Facial_Anger00 0",
        "Face 1 *",
        "Face 1 Facial_Normal 0",
        "EyeBlink 1 false",
        "LookAt 1 10 20",
        "LookAt 1 5 -25",
        "LookAtCamera 1",
        "LookAt 1 0 0",
        "Clothes 1 2",
        "Pose 1 nod 0.5",
        "Pose 1 *",
        "Pose 1 head_shake 0",
        "Pose 1 wave 0.3",
        "PoseItem 1 dish_a",
        "HideItem 1 dish_a",
        "CaptureEffect",
        "CutIn cutin_a",
        "PreparationEnd",
        "TitleImage title_a",
        "TitleName 冬の朝",
        "FadeOut 0.2 0 0 0 0",
        "FadeOut 1 1 1 1 0",
        "FadeIn 0.5",
        "Wait 0.1",
        "WaitFrame 2",
        "Call ShowShareCanvas",
        "Select 右へ|左へ|上へ",
        "Print  左 -1",
        // The end puts back what the saving commands declared: the later background, the last shot, the music,
        // then each character's table in the order they were first written.
        "BackScene room_living",
        "Camera (1.9,1.45,-2) (29,270,0) 30 0",
        "BGM bgm_home 0.6",
        "CharaPos 1 (0,0,-2) (0,90,0)",
        "CharaPos 2 (0,0,0) (0,0,0)",
        "Face 1 Facial_Smile00 0",
        "EyeBlink 1 false",
        "LookAt 1 5 -25",
        "Clothes 1 2",
        "LipSync 1 true",
        "Pose 1 nod 0.5",
    ];

    [Fact]
    public void Every_command_reaches_the_view_in_order_and_the_end_restores_the_saved_look()
    {
        // Pick is the index of the option, so 1 takes 左へ. Its commands print 左 and then jump to
        // the label, passing over the third option, FinishSelection and the line 飛ばされる.
        var view = new RecordingView { Pick = 1 };
        // Writes into the view's own list, so that the Call line lands in its true place among the
        // view's calls.
        var calls = new CallRecorder(view.Calls);
        var model = ScenarioFixtures.Model(EveryCommand, view, calls);
        var published = new List<(int Id, CommandType Type)>();
        // Subscribed before the play starts, otherwise the first commands would be missed. The
        // subscription ends with the test.
        using var _ = Broker
            .Receive<(int Id, ICommandData Command)>()
            .Subscribe(message => published.Add((message.Id, message.Command.Type)));

        _loop.Finish(model.PlayAsync(CancellationToken.None));

        // Compared first so that a missing or extra call fails here, and the loop below can index
        // both lists safely.
        Assert.Equal(EveryCommandCalls.Length, view.Calls.Count);
        // The list pattern cuts a final "*" from the expected line: "Face 1 *" gives the prefix
        // "Face 1 ", which any random face for character 1 matches. Lines without the star must
        // match whole.
        for (var i = 0; i < EveryCommandCalls.Length; i++)
            if (EveryCommandCalls[i] is [.. var prefix, '*'])
                Assert.StartsWith(prefix, view.Calls[i]);
            else
                Assert.Equal(EveryCommandCalls[i], view.Calls[i]);
        // The script captures once, and the picture has the display's size. The test disposes the
        // texture itself.
        var captures = model.GetCapturedTextures();
        Assert.Equal((Display.Width, Display.Height), (Assert.Single(captures).Width, captures[0].Height));
        captures[0].Dispose();
        // Each command was published before it ran, from id 0; the skipped option and line never were.
        Assert.Equal((0, CommandType.ScriptStart), published[0]);
        // Ids rise throughout because this script only jumps forward; a script with a backward
        // jump would not pass this check.
        Assert.Equal(published.Select(message => message.Id).Order(), published.Select(message => message.Id));
        // The chosen option leaves by its own Jump before reaching EndChoice, so meeting
        // FinishSelection would mean that the jump had not been taken.
        Assert.DoesNotContain(published, message => message.Type == CommandType.FinishSelection);
        Assert.Equal(CommandType.ScriptEnd, published[^1].Type);
    }

    /// <summary>
    /// Pick 0 runs an option with a line in it, pick 2 an option with nothing between Choice and
    /// EndChoice. A null optionLine means that the option prints nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Print  右 -1")]
    [InlineData(2, null)]
    public void An_option_runs_its_own_commands_and_goes_on_after_the_selection(int pick, string? optionLine)
    {
        var calls = ScenarioFixtures.Play(
            _loop,
            """
            StartSelection
            Choice a,右へ
            Print ,右
            EndChoice a
            Choice b,左へ
            EndChoice b
            Choice c,上へ
            EndChoice c
            FinishSelection
            Print ,後
            """,
            new RecordingView { Pick = pick }
        );

        // The middle part spreads to no element for null, so pick 2 expects two calls and pick 0
        // expects three.
        Assert.Equal(
            ["Select 右へ|左へ|上へ", .. optionLine is null ? [] : new[] { optionLine }, "Print  後 -1"],
            calls
        );
    }

    /// <summary>
    /// Guards against keeping the open selection's jump target in a place that two models share.
    /// </summary>
    [Fact]
    public void Two_selections_open_at_once_each_go_on_at_their_own_pick()
    {
        // The same options at different ids: each play must jump to its own, whichever selection opened last.
        const string options = """
            StartSelection
            Choice a,右へ
            Print ,右
            EndChoice a
            Choice b,左へ
            Print ,左
            EndChoice b
            Choice c,上へ
            EndChoice c
            FinishSelection
            Print ,後
            """;
        // PickLater holds back the answer, so this selection is still open when the other one
        // opens. Pick is left at its default, and the expected line 右 shows that this is the first
        // option.
        var first = new RecordingView { PickLater = true };
        // Takes the second option. The two lines put before this script shift its ids by two: 左へ
        // is command 4 in the first play and 6 here, so a mixed-up target would print the wrong
        // lines.
        var second = new RecordingView { PickLater = true, Pick = 1 };
        var plays = new[]
        {
            ScenarioFixtures.Model(options, first).PlayAsync(CancellationToken.None),
            ScenarioFixtures.Model("Print ,前\nPrint ,前\n" + options, second).PlayAsync(CancellationToken.None),
        };
        // Both plays were started while the array was built; the loop now advances them together
        // until both are done.
        _loop.Finish(Task.WhenAll(plays));

        Assert.Equal(["Select 右へ|左へ|上へ", "Print  右 -1", "Print  後 -1"], first.Calls);
        Assert.Equal(
            ["Print  前 -1", "Print  前 -1", "Select 右へ|左へ|上へ", "Print  左 -1", "Print  後 -1"],
            second.Calls
        );
    }

    [Fact]
    public void Selections_of_one_and_of_no_option_hand_over_that_many()
    {
        var view = new RecordingView();
        ScenarioFixtures.Play(_loop, "StartSelection\nChoice a,一つ\nEndChoice a\nFinishSelection", view);
        // The choice's id is that of its Choice command: StartSelection is 0, so the only option
        // is 1.
        Assert.Equal([new Choice(1, "一つ")], view.Shown);

        // The same view is used again, so Shown is empty only if the second selection replaced the
        // earlier option with an empty set. The play must also end although there is nothing to
        // pick.
        ScenarioFixtures.Play(_loop, "StartSelection\nFinishSelection", view);
        Assert.Empty(view.Shown);
    }

    /// <summary>
    /// The second script goes both ways: command 0 jumps to the label at 4, command 5 goes back to
    /// the label at 1, the line prints once, and command 3 jumps to the label at 6, where the play
    /// ends. The first ends on a forward jump to the last label, and the empty script ends at once.
    /// </summary>
    [Theory]
    [InlineData("Jump end\nPrint ,飛ぶ\nLabel end", new string[0])]
    [InlineData(
        "Jump back\nLabel here\nPrint ,一度\nJump out\nLabel back\nJump here\nLabel out",
        new[] { "Print  一度 -1" }
    )]
    [InlineData("", new string[0])]
    public void Jumps_go_either_way_and_a_jump_to_the_last_label_ends_the_play(string script, string[] expected)
    {
        Assert.Equal(expected, ScenarioFixtures.Play(_loop, script));
    }

    [Fact]
    public void A_line_built_in_code_can_name_a_meal_item_with_a_space()
    {
        var view = new RecordingView();
        // The command is made directly from its type and value string, without the script reader.
        // The commas still part the values, so the item name is "dish 1", followed by 2 seconds
        // and the saving flag.
        var list = new CommandDataList([CommandData.Create(0, CommandType.CameraMealItemPreset, "dish 1,2,true")]);
        var model = new ScenarioPlayerModel(ScenarioFixtures.Tables().Create(list), view, new EmptyMethodInvokable());

        _loop.Finish(model.PlayAsync(default));

        Assert.Equal(["Camera (1.9,1.45,-2) (29,270,0) 30 2"], view.Calls);
        // The final "true" stores the shot in the model's state. There is no ScriptEnd here, so
        // the shot is not played a second time.
        Assert.True(model.State.Camera.Enabled);
    }

    /// <summary>
    /// A play begins at id 0. With no command under that id it ends normally, without calling the
    /// view or throwing.
    /// </summary>
    [Fact]
    public void A_list_whose_ids_start_past_zero_plays_nothing()
    {
        var view = new RecordingView();
        var list = new CommandDataList([CommandData.Create(1, CommandType.HidePrinter, null)]);
        var model = new ScenarioPlayerModel(ScenarioFixtures.Tables().Create(list), view, new EmptyMethodInvokable());

        _loop.Finish(model.PlayAsync(default));

        Assert.Empty(view.Calls);
    }

    [Fact]
    public void A_line_without_a_voice_still_reports_its_one_key()
    {
        // The script is empty because only the print command itself is being asked; the model's
        // own key list is therefore empty, as the last assertion shows.
        var model = ScenarioFixtures.Model("", new RecordingView());
        var print = CommandData.Create(0, CommandType.Print, "モルヴァン,やあ,1");

        var keys = new PrintCommandProbe(model).Keys(print);
        Assert.NotNull(keys);
        // Single returns the one element, which is null: a line without a voice gives an array
        // holding a null key, not an empty array. Code that reads these keys has to allow for
        // that.
        Assert.Null(Assert.Single(keys));
        Assert.Empty(model.GetAssetKeys());
    }

    public void Dispose() => _loop.Dispose();

    private sealed class CallRecorder(List<string> calls) : IMethodInvokable
    {
        /// <summary>
        /// Records the method name, the command's first value, and returns the id to go on from, so
        /// the script continues at the next command.
        /// </summary>
        public Task<int> InvokeMethodAsync(ICommandData command, CancellationToken cancellationToken)
        {
            calls.Add($"Call {command.GetValue(0)}");
            return Next.After(command);
        }
    }

    /// <summary>Reaches a model's print command through the table it builds.</summary>
    private sealed class PrintCommandProbe(ScenarioPlayerModel model)
    {
        /// <summary>
        /// Builds a fresh command table with an empty list and a throwaway view, then asks its
        /// Print entry for the keys of the given line. Nothing is played.
        /// </summary>
        public string?[]? Keys(ICommandData print) =>
            new CommandFactory(
                ScenarioFixtures.Tables().Create(new CommandDataList()),
                model.State,
                new RecordingView(),
                model,
                new EmptyMethodInvokable()
            )
                .Create(CommandType.Print)
                .GetAssetKeys(print);
    }
}
