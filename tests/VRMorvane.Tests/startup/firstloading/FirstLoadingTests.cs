/*
 * Follows the first-loading scene from its version check to each of its ends: the title, the
 * download question, the update-failed panel, the version-update panel or the error dialog. Where
 * a test needs answers of its own, a VersionHost serves them and its Point directs the game there.
 * Driver finds the object that runs the download, and Label reads a text by its path. Tests that
 * reach the title gather errors with TitleAsked and hand the same list to
 * AssertSettledAfterTheChange, which adds the later ones and checks them together.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup.FirstLoading;

public sealed class FirstLoadingTests
{
    [Fact]
    public void With_default_settings_boot_leads_through_first_loading_to_the_title_with_nothing_to_ask()
    {
        using var game = new GameHarness();
        game.Until(() => World.Find("Notice") is { ActiveInHierarchy: true }, 10, "The notice");
        game.Seconds(1);
        game.Tap("BG");
        game.Until(() => World.FindScene(SceneNames.FirstLoading) is not null, 3, "First loading");

        var errors = TitleAsked(game);
        // The driver may already be gone with its scene, hence the fallback to None. If it is
        // still there, its phase must not have moved on.
        Assert.Equal(AASAllDownload.Phase.None, game.Run(() => Driver()?.CurrentPhase ?? AASAllDownload.Phase.None));
        AssertSettledAfterTheChange(game, errors);
    }

    [Fact]
    public void A_newer_asset_version_asks_with_its_size_fills_the_gauge_and_then_goes_to_the_title()
    {
        using var host = new VersionHost();
        using var game = new GameHarness(null, null, host.Point, SceneNames.FirstLoading);
        game.Until(() => World.Find("DownloadDialog") is { ActiveInHierarchy: true }, 20, "The download question");
        // The new asset version is stored before anything is fetched.
        Assert.Equal("1.1.0", game.Run(() => LocalDB.GetInstance().GetAasVersion()));
        // Not one bundle may be requested until the question has been answered.
        Assert.Equal(0, host.Server.BundleRequests);
        // The expected text is made by the same function from the host's byte count, and is looked
        // for both in the question and in the label shown during the download.
        var size = AASController.ToReadableSize(host.WelcomeBytes);
        Assert.Equal(size, game.Run(() => Label("DownloadDialog/Card/Message")));
        game.Seconds(0.5);
        game.Picture("download-question");

        var progress = new List<float>();
        game.Tap("OkButton");
        game.Until(() => Driver()!.CurrentPhase == AASAllDownload.Phase.Downloading, 2, "The download");
        Assert.Equal(AASAllDownload.DownloadSizeLabel + size, game.Run(() => Driver()!.txtDLSize.Text));
        // The bundles arrive one by one, so the gauge is caught on its way.
        game.Until(() => Driver()!.dlGage.AnchorMax.X is > 0.2f and < 0.7f, 5, "A gauge part of the way");
        game.Picture("download-progress");

        // The gauge is sampled at each check of the wait. Once the driver has gone with its scene
        // a 1 is recorded, so the list still ends full and can be tested for order.
        var errors = TitleAsked(game, () => progress.Add(Driver()?.dlGage.AnchorMax.X ?? 1));
        Assert.Equal(WelcomeGenerator.Parts, host.Server.BundleRequests);
        Assert.Equal(1, progress[^1]);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal("100%", game.Run(() => Driver()?.txtLoading.Text ?? "100%"));
        AssertSettledAfterTheChange(game, errors);
    }

    /// <summary>
    /// The second value is text that the one logged error must contain; null means that the panel
    /// appears with no error logged.
    /// </summary>
    [Theory]
    [InlineData("no host", "Network")]
    [InlineData("not json", "not readable")]
    [InlineData("no version", "holds no version")]
    [InlineData("empty reply", null)]
    public void A_version_check_that_cannot_run_shows_the_update_failed_panel_and_stays(string fault, string? error)
    {
        using var host = new VersionHost(
            versionBody: fault switch
            {
                "not json" => "<html>メンテナンス中</html>",
                "no version" => """{"client_version_android":"1.x","aas_version_android":"1.1.0"}""",
                "empty reply" => "{}",
                _ => null,
            }
        );
        using var game = new GameHarness(
            null,
            null,
            options =>
                fault == "no host"
                    ? options with
                    {
                        Delivery = options.Delivery with { VersionBackend = "http://127.0.0.1:9/" },
                    }
                    : host.Point(options),
            SceneNames.FirstLoading
        );
        game.Until(() => World.Find("UpdateFailedPanel") is { ActiveInHierarchy: true }, 20, "The update-failed panel");
        Assert.Equal(FirstLoadingRoot.ERROR_TEXTS, game.Run(() => Label("UpdateFailedPanel/Card/Title")));
        Assert.Equal(FirstLoadingRoot.ERROR_MESSAGES, game.Run(() => Label("UpdateFailedPanel/Card/Message")));
        // The failure gives the screen's sleep back to the system, unlike the version-update
        // panel, which keeps it off.
        Assert.Equal(Display.SleepBySystemSetting, game.Run(() => Display.SleepTimeout));
        if (fault == "no host")
        {
            game.Seconds(0.5);
            game.Picture("update-failed");
        }

        // The wait comes before the errors are taken, so a count of one also shows that the failed
        // check was not logged again in these two seconds.
        game.Seconds(2);
        var errors = game.TakeErrors();
        Assert.Equal(error is null ? 0 : 1, errors.Count);
        if (error is not null)
            Assert.Contains(error, errors[0]);
        Assert.Equal(SceneNames.FirstLoading, game.Run(() => World.ActiveScene.Name));
        Assert.Equal(0, host.Server.BundleRequests);
    }

    [Fact]
    public void A_notice_in_the_reply_is_shown_in_the_panel_instead_of_the_failure()
    {
        // The client version 9.0.0 is newer than the game's 1.0.0 and would open the
        // version-update panel by itself. The notice has to win over it, which the last line
        // checks.
        using var host = new VersionHost(
            versionBody: """
            {"client_version_android":"9.0.0","aas_version_android":"1.1.0","is_show_dialog":true,
            "dialog_title":"メンテナンスのお知らせ","dialog_message":"ただいまメンテナンス中です。"}
            """
        );
        using var game = new GameHarness(null, null, host.Point, SceneNames.FirstLoading);
        game.Until(() => World.Find("UpdateFailedPanel") is { ActiveInHierarchy: true }, 20, "The notice");
        Assert.Equal("メンテナンスのお知らせ", game.Run(() => Label("UpdateFailedPanel/Card/Title")));
        Assert.Equal("ただいまメンテナンス中です。", game.Run(() => Label("UpdateFailedPanel/Card/Message")));
        Assert.False(game.Run(() => World.Find("PanelVersionUpdate") is { ActiveInHierarchy: true }));
    }

    [Fact]
    public void A_newer_client_version_opens_the_version_update_panel_and_goes_no_further()
    {
        using var host = new VersionHost(clientVersion: "1.0.0.1");
        using var game = new GameHarness(null, null, host.Point, SceneNames.FirstLoading);
        game.Until(() => World.Find("PanelVersionUpdate") is { ActiveInHierarchy: true }, 20, "The update panel");
        // It pops in as the title's notices do, holding input until it rests.
        Assert.True(game.Run(() => UIBlocker.Instance!.WantsBlock));
        // The gap before each version is a full-width space, so an ordinary space would not match.
        Assert.Equal(
            "現在のバージョン\u3000ver.1.0.0\n最新のバージョン\u3000ver.1.0.0.1",
            game.Run(() => Label("PanelVersionUpdate/Card/EnquiriesComment"))
        );
        game.Seconds(1);
        Assert.False(game.Run(() => UIBlocker.Instance!.WantsBlock));
        game.Picture("version-update");
        game.Tap("StoreButton");

        game.Seconds(2);
        // Two seconds after the store button the phase is still DLSize and sleep is still off, so
        // the flow is held at the panel and has not gone on to a download.
        Assert.Equal(AASAllDownload.Phase.DLSize, game.Run(() => Driver()!.CurrentPhase));
        Assert.Equal("", game.Run(() => LocalDB.GetInstance().GetAasVersion()));
        Assert.Equal(Display.SleepNever, game.Run(() => Display.SleepTimeout));
    }

    [Fact]
    public void Too_little_storage_for_the_first_download_ends_in_the_error_dialog_that_leads_to_boot()
    {
        using var host = new VersionHost();
        using var game = new GameHarness(null, null, host.Point, SceneNames.FirstLoading);
        // Replaces the asset system with one that has the same folders, timeout and web client but
        // reports 2 * 1024 * 1024 = 2,097,152 free bytes. It is done right after the start, so
        // that the scene's size check meets the new one.
        game.Run(() =>
        {
            var loop = GameLoop.Current;
            var settings = loop.Require<AssetSettings>();
            loop.Provide(
                new AssetSystem(
                    new AssetSettings
                    {
                        ShippedFolder = settings.ShippedFolder,
                        CacheFolder = settings.CacheFolder,
                        Timeout = settings.Timeout,
                        FreeSpace = static () => 2 * 1024 * 1024,
                    },
                    loop.Require<WebClient>()
                )
            );
        });
        // The driver can still be missing while the scene loads, and a null simply keeps the wait
        // going.
        game.Until(() => Driver()?.CurrentPhase == AASAllDownload.Phase.Error, 20, "The error phase");
        Assert.Equal(
            StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT,
            game.Run(() => Driver()!.DownloadResult!.OperationException!.Message)
        );
        game.Frames(2);
        Assert.Contains(game.TakeErrors(), line => line.Contains("ストレージの空き容量が足りません"));
        // The lack of space is found before the question, so the player is not asked about a
        // download that cannot be stored.
        Assert.False(game.Run(() => World.Find("DownloadDialog") is { ActiveInHierarchy: true }));
        Assert.True(game.Run(() => Conductor.Instance!.GetManager<ErrorDialogManager>().IsShown));
        Assert.Equal(0, host.Server.BundleRequests);
    }

    /// <summary>
    /// Searches the live world, so call it inside Run or a condition of Until, which run on the
    /// game's thread. It returns null before the scene is loaded and after it has gone.
    /// </summary>
    private static AASAllDownload? Driver() => World.Find<AASAllDownload>();

    /// <summary>
    /// Tries the path, such as DownloadDialog/Card/Message, under each root of the first-loading
    /// scene. OfType drops the roots where nothing was found, and Single then throws unless exactly
    /// one root has it. Like Driver, it must run on the game's thread.
    /// </summary>
    private static string Label(string path) =>
        World
            .Find<FirstLoadingRoot>(includeInactive: true)!
            .Object.Scene!.Roots.Select(root => root.Transform.Find(path))
            .OfType<Transform>()
            .Single()
            .Object.Require<Label>()
            .Text;

    /// <summary>Until "Title" is built, asking for it ends in the change's loud failure, which is what is looked for.</summary>
    private static List<string> TitleAsked(GameHarness game, Action? eachFrame = null)
    {
        var errors = new List<string>();
        game.Until(
            () =>
            {
                eachFrame?.Invoke();
                // Errors are taken inside the condition because one of them can be the sign that
                // ends the wait. They are kept so that the caller can check the earlier ones too.
                errors.AddRange(game.TakeErrors());
                return World.FindScene(SceneNames.Title) is not null
                    || errors.Exists(line => line.Contains($"\"{SceneNames.Title}\"", StringComparison.Ordinal));
            },
            20,
            "The change to the title"
        );
        return errors;
    }

    private static void AssertSettledAfterTheChange(GameHarness game, List<string> errors)
    {
        // The title's own start, its music's fade-in, is part of the change.
        game.Until(() => !Conductor.Instance!.GetManager<ZorbeSceneManager>().IsChanging, 3, "The change's end");
        game.Frames(3);
        errors.AddRange(game.TakeErrors());
        // An empty list passes, which is the case when the title scene exists. Otherwise each
        // error, including those from before the change, must name the title, so an unrelated one
        // fails the test.
        Assert.All(errors, line => Assert.Contains($"\"{SceneNames.Title}\"", line));
        Assert.False(game.Run(() => Conductor.Instance!.GetManager<LoadingDisplayManager>().IsShowDisplay()));
        // The loading scene and its display must both be gone, and the screen's sleep must be back
        // with the system.
        Assert.Null(game.Run(() => World.FindScene(SceneManager.LoadingSceneName)));
        Assert.Equal(Display.SleepBySystemSetting, game.Run(() => Display.SleepTimeout));
        Assert.False(game.Run(() => Conductor.Instance!.GetManager<ZorbeSceneManager>().IsChanging));
    }
}
