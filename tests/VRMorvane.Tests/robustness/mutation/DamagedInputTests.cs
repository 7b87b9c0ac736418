/*
 * Pins down what the readers of chat scripts, home clip lists, server replies, the VR episode list
 * and scenario scripts do with small broken inputs. An input ends in a named exception, in a plain
 * reading, or in an empty result with a warning. Tests of code that works with a running loop make
 * a TestLoop first; the others call the reader directly. Assert.Throws takes the exact type, so a
 * subclass of the named exception fails a test as well.
 */
using System.Text;
using System.Text.Json;
using TavoNetworking;
using VRMorvane.Messenger;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario.Home;
using VRMorvane.Tests.Scenario;
using VRMorvane.VR;
using PlayScenario = VRMorvane.Networking.Api.Game.PlayScenario;

namespace VRMorvane.Tests.Robustness.Mutation;

/// <summary>The damage the mutation runs found, each as the smallest input that shows it.</summary>
public sealed class DamagedInputTests
{
    [Theory]
    [InlineData("""{"MessageData":null}""")]
    [InlineData("""{"MessageData":[{"type":1,"text":"a"},null]}""")]
    public void A_chat_script_with_null_where_rows_belong_fails_as_json(string script)
    {
        Assert.Throws<JsonException>(() =>
            MessengerScenarioData.ReadScript(JsonAsset.FromBytes(Encoding.UTF8.GetBytes(script)))
        );
    }

    [Fact]
    public void A_chat_row_whose_text_is_null_reads_as_empty_text()
    {
        var json = MessengerScenarioData.ReadScript(
            JsonAsset.FromBytes("""{"MessageData":[{"type":1,"isHeroine":1,"text":null}]}"""u8.ToArray())
        );

        // Assert.Single hands back the lone row, so a reader that dropped the row instead of
        // emptying its text would fail here too.
        Assert.Equal("", Assert.Single(json.MessageData).text);
    }

    [Theory]
    [InlineData("""{"groups":null}""")]
    [InlineData("""{"groups":[null]}""")]
    [InlineData("""{"actions":[{"name":null}]}""")]
    [InlineData("""{"neck":[null]}""")]
    [InlineData("""{"stageItem":null}""")]
    [InlineData("""{"stageItem":{"follows":null}}""")]
    public void A_home_clip_list_with_null_where_a_list_or_name_belongs_fails_as_json(string list)
    {
        Assert.Throws<JsonException>(() => AnimationClipGroupList.FromBytes(Encoding.UTF8.GetBytes(list), "k"));
    }

    [Fact]
    public void An_enciphered_reply_whose_result_is_null_fails_as_no_base64()
    {
        using var test = new TestLoop();
        Assert.Throws<FormatException>(() =>
            ApiParserObservableExtension.Parse<PlayScenario.Response>(
                """{"enc":1,"enc_result":null}""",
                false,
                "k",
                false
            )
        );
    }

    [Fact]
    public void An_episode_list_that_names_a_column_twice_is_no_list_with_a_warning()
    {
        using var test = new TestLoop();
        var warnings = new List<string>();
        // The handler is attached before the list is read; a warning logged earlier would not be
        // caught.
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        // The header is the full column list with Scene added once more at the end, and the last
        // cell of the row below belongs to that second Scene.
        var header = string.Join('\t', VRListData.Columns);

        Assert.Empty(SceneRootVR.LoadListData($"{header}\tScene\nCV\tvr_a\t-\tbg\tsky\t-\t-\t-\t-\t-\tvr_a\n"));
        Assert.Contains(warnings, warning => warning.StartsWith("VRリストの列が重なっています"));
    }

    [Fact]
    public void A_script_that_jumps_back_for_ever_turns_once_a_frame_and_stops_when_asked()
    {
        using var test = new TestLoop();
        var view = new RecordingView();
        using var stop = new CancellationTokenSource();
        // The script has no wait in it, so a play that did not give way to the loop between turns
        // would never return from this call.
        var play = ScenarioFixtures.Model("Label again\nPrint ,もう一度\nJump again", view).PlayAsync(stop.Token);

        test.Frames(3);
        Assert.False(play.IsCompleted);
        // Three frames give three prints; the fourth leaves room for a turn made at the start,
        // before the first frame.
        Assert.InRange(view.Calls.Count(call => call.StartsWith("Print ")), 3, 4);

        stop.Cancel();
        test.Frames(2);
        Assert.True(play.IsCanceled);
    }
}
