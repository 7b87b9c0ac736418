using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Tests.Data.Master;

namespace VRMorvane.Tests.Scenario.ShippedTalks;

/// <summary>
/// The talks as shipped: every row of the talk list has his script, every branch of it plays to its end with the
/// shipped tables, and what a talk leaves behind is what the next one and home expect.
/// </summary>
public sealed class ShippedTalkTests
{
    private const int MinimumLines = 12;

    public static TheoryData<string> Talks() => [.. ShippedTalks.Rows().Select(row => row.data_path)];

    [Fact]
    public void Each_boyfriend_has_talks_of_his_own_in_two_categories_and_two_where_a_choice_changes_his_answer()
    {
        foreach (var talks in ShippedTalks.Rows().GroupBy(row => row.bfid))
        {
            Assert.True(talks.Count() >= 4, $"boyfriend {talks.Key} has {talks.Count()} talks");
            Assert.True(talks.Select(row => row.category).Distinct().Count() >= 2, $"boyfriend {talks.Key}");
            var answering = talks.Count(row => BoyfriendLinesByPick(row.data_path).Distinct().Count() > 1);
            Assert.True(answering >= 2, $"boyfriend {talks.Key} has {answering} talks whose choice changes his answer");
        }
        Assert.Equal([1, 2, 3, 4], ShippedTalks.Rows().Select(row => row.bfid).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Talks))]
    public void Every_branch_plays_to_its_end_and_leaves_him_as_home_expects(string key)
    {
        for (var pick = 0; pick < ShippedTalks.Options(key); pick++)
        {
            var calls = Play(key, pick);
            var where = $"{key}, option {pick + 1}";

            Assert.True(calls.Count(call => call.StartsWith("Print ")) >= MinimumLines, where);
            // The camera and fade of the last talk carry over, so each opens on his own shot and fades in first.
            var opening = calls.FindIndex(call => call.StartsWith("Print "));
            Assert.Contains(calls.Take(opening), call => call.StartsWith("Camera "));
            Assert.Contains(calls.Take(opening), call => call.StartsWith("FadeIn "));
            var lastPose = calls.Last(call => call.StartsWith("Pose 1 ")).Split(' ')[2];
            Assert.Equal(MorvaneBodyController.HomeLoopStateName, lastPose);
            Assert.Equal("LookAtCamera 1", calls.Last(call => call.StartsWith("LookAt")));
            Assert.Equal("HidePrinter", calls.Last(call => call is "HidePrinter" || call.StartsWith("Print ")));
        }
    }

    /// <summary>His lines along each option of the talk's selections, one text per option.</summary>
    private static IEnumerable<string> BoyfriendLinesByPick(string key) =>
        Enumerable
            .Range(0, ShippedTalks.Options(key))
            .Select(pick =>
                string.Join(
                    '\n',
                    Play(key, pick).Where(call => call.StartsWith($"Print {ScenarioScriptValidator.BoyfriendSpeaker} "))
                )
            );

    /// <summary>Plays the talk as the talk page does, set-up first, taking the given option at every selection.</summary>
    private static List<string> Play(string key, int pick)
    {
        using var loop = new TestLoop();
        var errors = new List<ContentError>();
        var tables = ScenarioPresetValidator.ReadTables(ContentFolder.Path, errors);
        Assert.Empty(errors);
        var view = new RecordingView { Pick = pick, Skip = true };
        var model = new ScenarioPlayerModel(
            tables.Create(CommandDataListUtility.CreateCommandDataListFromScript(ShippedTalks.Script(key))),
            view,
            new EmptyMethodInvokable()
        );
        loop.Finish(model.SetupAsync(CancellationToken.None));
        loop.Finish(model.PlayAsync(CancellationToken.None));
        Assert.Empty(loop.TakeErrors());
        return view.Calls;
    }
}
