/*
 * Checks two rules of the main scene's root without running the scene: what it opens with when it
 * gets no scene data, and when the daily introduction counts as received. The second stores a date
 * in a temporary preference store and passes the current day in, so the result does not hang on
 * the clock.
 */
using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main;

namespace VRMorvane.Tests.Main.Single;

public sealed class SceneRootMainTests
{
    [Fact]
    public void No_scene_data_opens_home_with_no_row_no_list_and_no_reply()
    {
        var root = new SceneRootMain
        {
            _morvane = new Morvane(),
            _panelManager = new PanelManager(),
            _statePanels = [],
        };
        root.SetSceneData(null);
        // Null must still leave a SceneData object behind, with Home as its state.
        Assert.Equal(
            (SceneMainState.Home, null, StorySelectMenuMode.None, null),
            (
                root.SceneData!.SceneMainState,
                root.SceneData.StoryData,
                root.SceneData.StorySelectMenuMode,
                root.SceneData.HomeResponseCache
            )
        );
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("not a day", false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_daily_introduction_counts_as_received_from_the_day_it_was_shown(object? shown, bool received)
    {
        using var folder = new TempFolder();
        using var loop = new TestLoop();
        var preferences = loop.Loop.Provide(PreferenceStore.Open(folder.File("preferences.db")));
        var today = new DateTime(2026, 12, 29);
        // A number is an offset in days from today: -1 is yesterday and not received, while 0 and
        // 1 are. Other values are stored as they stand, to cover unreadable text.
        var text = shown is int days ? today.AddDays(days).ToString("d", CultureInfo.CurrentCulture) : (string?)shown;
        // The null case writes nothing, so the key is missing.
        if (text is not null)
            preferences.SetString(SceneRootMain.LastIntroductionDateKey, text);
        Assert.Equal(received, SceneRootMain.IsHomeIntroductionReceived(today));
    }
}
