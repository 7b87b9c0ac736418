/*
 * Covers the analytics path from the content id strings, through the manager that the game calls,
 * to the service that writes events to a file. The manager depends on a service provided to the
 * loop before it is initialised; with none it stays off and its calls do nothing. With the file
 * service, each call adds one JSON line. A service that cannot open its file reports itself
 * unavailable.
 */
using System.Text.Json;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The ids are computed while this data is built, so the theory only compares strings. The
    /// cases fix 1 as COOL, 2 as PURE, 3 as LAZY and 4 as WILD, while 0 and 5 fall to UNKNOWN. The
    /// remaining parts follow, joined by underscores, and a negative number keeps its sign: 0, -1,
    /// 5 gives "UNKNOWN_-1_5".
    /// </summary>
    public static TheoryData<string, string> ContentIds =>
        new()
        {
            { AnalyticsUtil.ConvertContentID(2, 3, 12), "PURE_3_12" },
            { AnalyticsUtil.ConvertContentID(1, "Eye", 4), "COOL_Eye_4" },
            { AnalyticsUtil.ConvertContentID(4, "Hair", 0, 11), "WILD_Hair_0_11" },
            { AnalyticsUtil.ConvertContentID(0, -1, 5), "UNKNOWN_-1_5" },
            {
                AnalyticsUtil.ConvertContentID(
                    new ModelMasterMainStoryList
                    {
                        bfid = 3,
                        chapter_id = 1,
                        story_id = 2,
                    }
                ),
                "LAZY_1_2"
            },
            {
                AnalyticsUtil.ConvertContentID(
                    new ModelMasterCommunication
                    {
                        bfid = 5,
                        category = 2,
                        title = "雨の日",
                    }
                ),
                "UNKNOWN_2_雨の日"
            },
            {
                AnalyticsUtil.ConvertContentID(
                    new ModelMasterItem
                    {
                        bfid = 1,
                        category = 12,
                        name = "シャツ",
                    }
                ),
                "COOL_12_シャツ"
            },
            {
                AnalyticsUtil.ConvertContentID(
                    new ChangeClotheItemWork
                    {
                        equipType = Equipment.TYPE.HEAD_ACCE,
                        itemData = new ModelMasterItem { bfid = 2, name = "帽子" },
                    }
                ),
                "PURE_HEAD_ACCE_帽子"
            },
        };

    [Theory]
    [MemberData(nameof(ContentIds))]
    public void Content_ids_start_with_the_personality(string contentId, string expected) =>
        Assert.Equal(expected, contentId);

    [Fact]
    public void Without_a_ready_service_every_call_is_silent()
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        var manager = new SceneObject("AnalyticsManager").With(new AnalyticsManager(), out var analytics).Place();
        test.Finish(analytics.Initialize());
        Assert.False(analytics.IsInitialized);

        // Listening starts only after initialisation, so anything logged about the missing service
        // is not counted against the calls below.
        test.Loop.Logged += lines.Add;
        analytics.SelectContent("ADV", "PURE_3_12");
        analytics.Appearance("Home");
        analytics.SetProperty("Quality", "High");
        analytics.DebugLog("a", "b", "c");

        Assert.Empty(lines);
        Assert.True(manager.Active);
    }

    [Fact]
    public void Events_are_appended_to_the_file_one_json_line_each()
    {
        using var test = new TestLoop();
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // The "data" folder does not exist in the fresh temporary directory, so the service
            // has to create it before it can write.
            var path = Path.Combine(folder.FullName, "data", "analytics.jsonl");
            // This must come before Initialize, which leaves the manager off when it finds no
            // service.
            test.Loop.Provide<IAnalyticsService>(new AnalyticsFile(path));
            new SceneObject("AnalyticsManager").With(new AnalyticsManager(), out var analytics).Place();
            test.Finish(analytics.Initialize());
            Assert.True(analytics.IsInitialized);

            analytics.Appearance("Home");
            analytics.SelectContent("ADV", "PURE_3_12");
            analytics.SetProperty("Quality", "High");
            analytics.DebugLog("PanelHome", "Open", "body");

            // The file is read while the manager is still alive, so each line must have reached it
            // by the time its call returned.
            var events = File.ReadAllLines(path).Select(static line => JsonDocument.Parse(line).RootElement).ToList();
            // Four calls give five lines: "app_open" comes first and is written by the
            // initialisation, not by a call here.
            Assert.Equal(
                ["app_open", "screen_view", "select_content", "user_property", "Debug"],
                events.Select(static line => line.GetProperty("name").GetString())
            );
            Assert.All(events, static line => DateTime.Parse(line.GetProperty("time").GetString()!));
            // Comparing the raw text also fixes the order of the fields and the lack of spaces.
            // The value of 1 is added on the way, since the caller passes only a type and an id.
            Assert.Equal(
                """{"content_type":"ADV","item_id":"PURE_3_12","value":1}""",
                events[2].GetProperty("parameters").GetRawText()
            );
            Assert.Equal("High", events[3].GetProperty("parameters").GetProperty("Quality").GetString());
            Assert.Equal("Open", events[4].GetProperty("parameters").GetProperty("method").GetString());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_opened_leaves_analytics_off()
    {
        using var test = new TestLoop();
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // An ordinary file stands where the path needs a folder, so opening fails on any
            // platform without touching permissions.
            var blocker = Path.Combine(folder.FullName, "file");
            File.WriteAllText(blocker, "");
            // The failure must come back as a status and not as an exception, so the caller can
            // carry on without analytics.
            var status = test.Finish(
                new AnalyticsFile(Path.Combine(blocker, "analytics.jsonl")).CheckAndFixDependenciesAsync()
            );
            Assert.False(status.IsAvailable);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
