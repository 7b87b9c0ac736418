/*
 * Checks which entries the static Debug calls raise on the test loop's Logged event. The handler
 * is attached before the calls, and the collected list is compared whole, so an extra entry fails
 * a test just as a wrong one does.
 */
using CustomDebugLog;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class DebugTests
{
    /// <summary>
    /// With "none" the category decides the colour, while another value goes into the tag as given,
    /// even "ERR". An empty category still gets its tag, in aqua.
    /// </summary>
    [Theory]
    [InlineData("LocalDB", "none", "[<color=silver>LocalDB</color>]x")]
    [InlineData("LocalDB", "red", "[<color=red>LocalDB</color>]x")]
    [InlineData("AnalyticsManager", "none", "[<color=magenta>AnalyticsManager</color>]x")]
    [InlineData("ScenePanelManager", "none", "[<color=brown>ScenePanelManager</color>]x")]
    [InlineData("---", "none", "[<color=magenta>---</color>]x")]
    [InlineData("NWDebug", "none", "[<color=white>NWDebug</color>]x")]
    [InlineData("tag", "none", "[<color=silver>tag</color>]x")]
    [InlineData("デバッグ", "none", "[<color=gray>デバッグ</color>]x")]
    [InlineData("LocalDB", "ERR", "[<color=ERR>LocalDB</color>]x")]
    [InlineData("", "none", "[<color=aqua></color>]x")]
    public void A_line_carries_its_category_in_a_colour(string category, string color, string line)
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        test.Loop.Logged += lines.Add;

        Debug.Log("x", category, color);

        Assert.Equal([new LogEntry(LogLevel.Info, line)], lines);
    }

    [Fact]
    public void Warnings_and_errors_go_to_their_levels_unchanged()
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        test.Loop.Logged += lines.Add;

        Debug.LogWarning("w");
        // A number is passed to show that the entry holds its text, "42", with no category tag.
        Debug.LogError(42);

        Assert.Equal([new LogEntry(LogLevel.Warning, "w"), new LogEntry(LogLevel.Error, "42")], lines);
        test.TakeErrors();
    }
}
