using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Home;
using VRMorvane.Tests.Content;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Scenario;

/// <summary>The build's check of scenario scripts: each fault at its file and line, and a clean script passes.</summary>
public sealed class ScriptCheckTests
{
    [Theory]
    [InlineData("Wait 1\n\n# 休み\nFoo 1", 4, "「Foo」という命令はありません")]
    [InlineData("Print モルヴァン,よう 元気か,1", 1, "二つ目の空白から後は読まれません（文中の空白は全角で）")]
    [InlineData(
        "Print ,あ,い,-1,voice",
        1,
        "Print の引数が多すぎます（本文に , は書けません。全角の、を使ってください）"
    )]
    [InlineData("LipSync 1,true\nPrint モルヴァン,よう,2", 2, "モルヴァン の話者番号は 1 です")]
    [InlineData("Print ヒロイン,うん,1", 1, "ヒロイン の話者番号は 0 です")]
    [InlineData("Print モルヴァン,よう,1", 1, "LipSync 1,true より前に話者 1 の台詞があります（口が動きません）")]
    [InlineData("Wait soon", 1, "Argument 0 \"soon\" of Wait is not a number.")]
    [InlineData("CameraPreset 99", 1, "ID99 not found.")]
    [InlineData("Jump nowhere", 1, "The label \"nowhere\" is not in the script.")]
    [InlineData("FacialExpression 1", 1, "Index was outside the bounds of the array.")]
    [InlineData(
        "StartSelection\nChoice a,一\nStartSelection\nFinishSelection\nFinishSelection",
        3,
        "選択肢の中で選択肢は始められません（Jump で分けてください）"
    )]
    [InlineData("StartSelection\nChoice a,一\nEndChoice a", 3, "選択肢が FinishSelection で閉じていません")]
    [InlineData("Choice a,一", 1, "Choice が StartSelection と FinishSelection の間にありません")]
    public void A_fault_is_reported_at_its_line(string script, int line, string message)
    {
        var errors = ScenarioScriptValidator.Validate("scenario/home/wait.txt", script, ScenarioFixtures.Tables());

        Assert.Contains(new ContentError("scenario/home/wait.txt", line, message), errors);
    }

    [Theory]
    [InlineData("BodyAnim 1,wave", null)]
    [InlineData("BodyAnim 1,think,0.3", null)]
    [InlineData("BodyAnim 1,think_in", null)]
    [InlineData("BodyAnim 1,think_out,0.3", null)]
    [InlineData("BodyAnim 1,dance,0.3", "「dance」という体の動きは lists/home_clip_list.json にありません")]
    [InlineData(
        "BodyAnim 1,think",
        "「think」はまとまりの名前です。0 秒では動きません（秒数を書くか think_in などで）"
    )]
    public void A_body_animation_is_one_that_his_clip_list_plays(string line, string? message)
    {
        var clips = AnimationClipGroupList.FromBytes(
            """
            { "groups": [{ "name": "think", "inFrame": 12, "outFrame": 36 }],
              "actions": [{ "name": "wave", "inFrame": 9, "outFrame": 78 }] }
            """u8.ToArray(),
            "clips"
        );

        var errors = ScenarioScriptValidator.Validate("scenario/talk/a.txt", line, ScenarioFixtures.Tables(), clips);

        Assert.Equal(message is null ? [] : [new ContentError("scenario/talk/a.txt", 1, message)], errors);
    }

    [Fact]
    public void A_script_that_keeps_the_rules_passes()
    {
        const string script = """
            # 挨拶
            CameraPreset 7,0,true
            FadeIn
            LipSync 1,true
            FacialExpression 1,3,0.3
            Print モルヴァン,おかえり。\n今日はどうだった？,1
            StartSelection
            Choice a,楽しかった
            Print ヒロイン,楽しかった！,0
            EndChoice a
            Choice b,疲れた
            Jump tired
            EndChoice b
            FinishSelection
            Label tired
            Wait 0.5
            BodyAnim 1,loop_001
            """;

        Assert.Empty(ScenarioScriptValidator.Validate("scenario/home/greeting.txt", script, ScenarioFixtures.Tables()));
    }

    [Fact]
    public void A_faulty_script_stops_the_content_build_at_its_file_and_line()
    {
        using var trees = new ContentTrees();
        foreach (var table in ScenarioPlayerDataAsset.TableNames)
        {
            var file = ScenarioPlayerDataAsset.FilePath(table);
            trees.Write(file, File.ReadAllText(Path.Combine(ContentFolder.Path, file)));
        }
        trees.Write("scenario/home/wait.txt", "# 待ち\nWait 1\nPose 1,99\n");
        Assert.Contains(VRMorvane.Content.ContentValidators.Discover(), rule => rule is ScenarioScriptValidator);

        var result = trees.Build(validators: [new ScenarioScriptValidator(), new ScenarioPresetValidator()]);

        Assert.False(result.Succeeded);
        Assert.Equal("scenario/home/wait.txt(3): ID99 not found.", Assert.Single(result.Errors).ToString());
    }

    [Fact]
    public void Every_shipped_script_passes_with_the_shipped_tables()
    {
        using var loop = new TestLoop();

        Assert.Empty(new ScenarioScriptValidator().Validate(new ContentCheck(ContentFolder.Path, [])));
    }
}
