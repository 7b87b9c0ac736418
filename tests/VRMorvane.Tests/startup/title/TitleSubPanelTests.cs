/*
 * Runs the real game on its title and checks which sub-panels are shown after a published event or
 * a tapped button. Each test owns a TitleGame for its whole length and waits with WaitUntilOpen
 * before it publishes or taps. The first two tests compare ShownPanels with the names they expect.
 * The last two follow a cache clear, one made to fail and one real, from its button through the
 * result message to the first-loading scene.
 */
using VRMorvane.Scenes;
using VRMorvane.Startup;

namespace VRMorvane.Tests.Startup.Title;

public sealed class TitleSubPanelTests
{
    [Fact]
    public void Each_event_opens_its_one_sub_panel_and_closing_returns_to_the_title()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitUntilOpen();

        // With nothing open, closing changes nothing.
        title.Publish(TitlePanelEventType.CloseSubPanel);
        Assert.Empty(title.ShownPanels());

        (TitlePanelEventType Event, string Panel)[] opens =
        [
            (TitlePanelEventType.Option, TitlePanelNames.Option),
            (TitlePanelEventType.ChacheClearBtn, TitlePanelNames.CacheClear),
            (TitlePanelEventType.InfomationBtn, TitlePanelNames.Infomation),
            (TitlePanelEventType.DataPortingBtn, TitlePanelNames.DataPorting),
            (TitlePanelEventType.EnquiriesBtn, TitlePanelNames.Enquiries),
            (TitlePanelEventType.FirstStartEvent, TitlePanelNames.UserPolicy),
            (TitlePanelEventType.Debug_Maintenance, TitlePanelNames.Maintenance),
            (TitlePanelEventType.Debug_DownloadNotice, TitlePanelNames.DownloadNotice),
            (TitlePanelEventType.Debug_VersionUpdate, TitlePanelNames.VersionUpdate),
        ];
        foreach (var (message, panel) in opens)
        {
            // Each opens over the one before, which closes first.
            title.Publish(message);
            game.Seconds(2);
            // The list holds all that is active, so comparing it with a single name fails both
            // when the new panel is missing and when the old one is still there. The two seconds
            // before it leave time for that change.
            Assert.Equal([panel], title.ShownPanels());
            game.Picture("title-" + panel);
        }

        title.Publish(TitlePanelEventType.CloseSubPanel);
        game.Seconds(1);
        Assert.Empty(title.ShownPanels());
        Assert.True(title.IsShown("BtnScreen"));
    }

    /// <summary>
    /// Each row gives the event that opens a panel, the object name of a button on it, and the
    /// panel expected afterwards, where null means that none may be left. CloseButton comes up in
    /// three rows, so it is the opening event that decides which panel's button is meant.
    /// </summary>
    [Theory]
    [InlineData(TitlePanelEventType.DataPortingBtn, "SnsPortingButton", null)]
    [InlineData(TitlePanelEventType.DataPortingBtn, "AccountPortingButton", null)]
    [InlineData(TitlePanelEventType.DataPortingBtn, "EnquiriesButton", TitlePanelNames.Enquiries)]
    [InlineData(TitlePanelEventType.Debug_DownloadNotice, "OkButton", TitlePanelNames.Enquiries)]
    [InlineData(TitlePanelEventType.Debug_DownloadNotice, "CancelButton", null)]
    [InlineData(TitlePanelEventType.Debug_Maintenance, "InformationButton", TitlePanelNames.Infomation)]
    [InlineData(TitlePanelEventType.Debug_VersionUpdate, "EnquiriesButton", TitlePanelNames.Enquiries)]
    [InlineData(TitlePanelEventType.Debug_Maintenance, "CloseButton", null)]
    [InlineData(TitlePanelEventType.FirstStartEvent, "CloseButton", null)]
    [InlineData(TitlePanelEventType.Option, "CloseButton", null)]
    public void A_sub_panel_button_leads_where_it_should(TitlePanelEventType opening, string button, string? next)
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitUntilOpen();
        title.Publish(opening);
        // The tap goes through the game's own input, so the blocker has to let touches through
        // before it.
        title.WaitForInput();
        game.Seconds(0.5);

        game.Tap(button);
        game.Seconds(1.5);
        // A null next becomes an empty list. In the other rows the panel that held the button must
        // be gone as well, since just one name is accepted.
        Assert.Equal(next is null ? [] : [next], title.ShownPanels());
    }

    [Fact]
    public void The_support_menu_reaches_the_cache_clear_whose_failure_is_told_and_still_leads_to_first_loading()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitForManagers();
        // The save is filled between the two waits: after the managers have started, and before
        // the title reads the player and his boyfriend from it.
        title.MakeReturningPlayer(1, "冬樹", "カイリ");
        title.WaitUntilOpen();
        game.Tap("BtnScreen");
        // The button can be active while the list is still playing, so both conditions have to
        // hold before the next tap.
        game.Until(() => title.IsShown("SupportMenuButton") && !title.Panel._animListCtrl.IsPlay, 3, "The buttons");
        title.WaitForInput();

        game.Tap("SupportMenuButton");
        game.Seconds(0.5);
        Assert.Equal([TitlePanelNames.Option], title.ShownPanels());
        game.Picture("title-support");

        var option = game.Run(() => title.Root._panelManager.GetPanel<PanelTitleOption>()!);
        // Replaces the panel's clearing step with one that takes a second and then reports
        // failure. The second leaves time to see the clearing text, and the false brings up the
        // failure text.
        game.Run(() =>
            option.clearCache = static async cancel =>
            {
                await Wait.Seconds(1, cancel);
                return false;
            }
        );
        game.Tap("CacheClearButton");
        Assert.True(title.IsShown("CacheClearPopup"));
        game.Tap("OkButton");
        Assert.Equal(PanelTitleOption.ClearingText, game.Run(() => option._onButtonDialog._messageText.Text));
        // The message covers the whole screen: the question's buttons below it cannot be pressed again.
        Assert.Throws<InvalidOperationException>(() => game.Tap("CancelButton"));

        // Just longer than the one second the replaced step takes, so its result has arrived.
        game.Seconds(1.2);
        Assert.Equal(PanelTitleOption.FailedText, game.Run(() => option._onButtonDialog._messageText.Text));
        game.Tap("DialogOkButton");
        Assert.False(title.IsShown("MessageDialog"));
        // Closing the failure message must still move the game on: first loading appears, and the
        // title scene is gone by then.
        game.Until(() => World.FindScene(SceneNames.FirstLoading) is not null, 3, "First loading");
        Assert.Null(game.Run(() => World.FindScene(SceneNames.Title)));
    }

    [Fact]
    public void The_cache_clear_panel_empties_only_the_download_cache_and_a_touch_then_reloads_first_loading()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitUntilOpen();
        // Puts one file inside the download cache and one in the portraits folder under the data
        // path, then finds the database there. Single fails unless the data folder holds exactly
        // one .db file.
        var (bundle, portrait, preferences) = game.Run(() =>
        {
            var cache = GameLoop.Current.Require<AssetSettings>().CacheFolder;
            var bundles = Directory.CreateDirectory(Path.Combine(cache, "bundles")).FullName;
            var downloaded = Path.Combine(bundles, "room_0123abcd.bundle");
            File.WriteAllText(downloaded, "downloaded");
            var face = Path.Combine(title.Game.DataPath, "portraits", "MorvaneFace01.png");
            Directory.CreateDirectory(Path.GetDirectoryName(face)!);
            File.WriteAllText(face, "portrait");
            return (downloaded, face, Directory.GetFiles(title.Game.DataPath, "*.db").Single());
        });

        title.Publish(TitlePanelEventType.ChacheClearBtn);
        game.Seconds(0.5);
        game.Tap("ClearButton");
        // While the clearing runs, the panel offers no close button and shows ClearExec in its
        // place.
        Assert.False(title.IsShown("CloseButton"));
        Assert.True(title.IsShown("ClearExec"));
        game.Seconds(2.1);
        Assert.True(title.IsShown("ClearComplete"));
        Assert.Equal(PanelCacheClear.ClearedText, game.Run(() => World.Find("Result")!.Require<Label>().Text));
        game.Picture("title-cache-clear");

        // Of the three files noted earlier, only the one below the cache folder may be gone.
        Assert.False(File.Exists(bundle));
        Assert.True(File.Exists(portrait));
        Assert.True(File.Exists(preferences));
        // The built content must still hold at least one file. EnumerateFiles throws if the folder
        // does not exist, so the content has to be built before this test can pass.
        Assert.True(Directory.EnumerateFiles(RepositoryContent(), "*", SearchOption.AllDirectories).Any());

        // Two touches in one frame: one reload, which runs first loading once and comes back to the title.
        game.Run(() =>
        {
            // Calling the trigger's callback directly puts both touches into the same Run. The
            // callback gets null for its event data, so it has to work without it.
            var touched = World.Find("Img_Bg")!.Require<Qem.Utility.EventTrigger>().Triggers.Single().Callback;
            touched(null!);
            touched(null!);
        });
        game.Until(() => World.FindScene(SceneNames.FirstLoading) is not null, 3, "First loading");
        game.Until(() => SceneRootTitle.Instance?.PanelTitle is not null, 10, "The title again");
        game.Seconds(1);
        // The game started on the title, so first loading has run only through the reload. A
        // second run would write a second AASDownload line and fail the check; the second's wait
        // before it gives one time to show.
        var analytics = File.ReadAllLines(Path.Combine(game.DataPath, "analytics.jsonl"));
        Assert.Single(analytics, static line => line.Contains("AASDownload", StringComparison.Ordinal));
    }

    private static string RepositoryContent() => Path.Combine(Harness.RepositoryRoot.Path, "artifacts", "content");
}
