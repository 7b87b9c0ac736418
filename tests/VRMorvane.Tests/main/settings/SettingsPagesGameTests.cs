/*
 * Walks through the support, web, help and VR pages as a player would, checking what each tap
 * leaves behind in the browser, the LocalDB options or the ViewerProfile. SettingsGame supplies
 * the scene and the waits; nearly every step waits for a page or dialog before the next tap, since
 * taps made while input is blocked would be lost. The VR test runs in a fixed order: switches, a
 * scan without a camera, a scan with one, then the reset of what that scan stored.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Serverless;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Main.Settings;

public sealed class SettingsPagesGameTests
{
    [Fact]
    public void Support_pages_open_in_the_browser_or_the_window_and_help_shows_a_tutorial_again()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        var handed = new List<string>();
        // Replaces the browser with one that only records the addresses, so nothing opens outside
        // the game.
        game.Run(() => GameLoop.Current.Provide(new Browser(handed.Add)));

        settings.Open("SupportButton", OptionContents.SUPPORT_PAGE);
        foreach (var button in new[] { "InquiryButton", "TermsButton", "PrivacyButton", "SctButton", "RightsButton" })
            game.Tap(button);
        Assert.Equal(5, handed.Count);
        Assert.All(handed, address => Assert.StartsWith("file:", address));
        // RightsButton is tapped last, so its address is the last one handed over. Changing the
        // button order above changes what this line checks.
        Assert.EndsWith("right_notation/index.html", handed[^1]);

        settings.Open("FaqButton", OptionContents.WEB_PAGE);
        var web = settings.Page<OptionWebPage>();
        // The view must be both visible and done loading before its title and blocks are read.
        game.Until(() => web.m_WebView.m_PlatformWebView is { Visible: true, IsLoading: false }, 5, "The page");
        Assert.Equal(OptionSupportPage.FaqTitle, game.Run(() => web.m_TitleText.Text));
        Assert.NotEmpty(game.Run(() => web.m_WebView.m_PlatformWebView!.Blocks));
        // Back leads where the request said, and the page's view hides.
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.SUPPORT_PAGE);
        Assert.False(game.Run(() => web.m_WebView.m_PlatformWebView!.Visible));

        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("HelpButton", OptionContents.HELP_PAGE);
        Assert.Equal(9, game.Run(() => settings.Page<OptionHelp_Page>().m_HelpListItems.Count));
        // Marks the tutorial as read beforehand, so the window seen below proves that help shows
        // it again regardless.
        game.Run(() => LocalDB.GetInstance().AddTutorialRead((int)TutorialType.Fashion));
        game.Tap("HelpFashion");
        game.Until(
            () => Conductor.Manager<TutorialManager>().Window?.Object.ActiveInHierarchy == true,
            5,
            "The tutorial"
        );
    }

    [Fact]
    public void The_vr_page_keeps_its_switches_and_its_dialogs_cancel_scan_and_reset()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        settings.Open("VRButton", OptionContents.VR_SETTING);
        game.Tap("BoySwitch");
        settings.TapText("ゴーグルモード");
        game.Seconds(0.6);
        // Tapped after the change to the goggles tab, so it affects the goggles subtitles, while
        // BoySwitch above affected the normal ones. The stored values therefore read false, true
        // for normal and true, false for goggles.
        game.Tap("PlayerSwitch");
        // The page stores the switches when the window's close control takes it back to the top menu.
        settings.CloseWindow();
        Assert.Equal(
            (false, true, true, false),
            game.Run(() =>
            {
                var stored = LocalDB.GetInstance().option_data;
                return (
                    stored.MorvaneNormalSubtitleDisplay,
                    stored.HeroineNormalSubtitleDisplay,
                    stored.MorvaneGogglesSubtitleDisplay,
                    stored.HeroineGogglesSubtitleDisplay
                );
            })
        );

        game.Tap("OpenSettingsButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("VRButton", OptionContents.VR_SETTING);
        // This machine has no camera: the scan is asked for in vain and the question stays until it is cancelled.
        game.Tap("ViewerLoadButton");
        settings.WaitUntilShown("ScanButton");
        game.Tap("ScanButton");
        game.Seconds(0.5);
        Assert.True(settings.IsShown("Question"));
        Assert.False(game.Run(() => ViewerProfile.Current.IsScanning));
        game.Tap("ScanCancelButton");
        settings.WaitUntilGone("Question", "Backdrop");

        // With a camera, a code in view completes the scan and the result shows once.
        const string roundLens = "https://content.vrmorvane.invalid/viewer/round-lens";
        // Permission starts out refused, so the scan can only succeed if tapping ScanButton asks
        // for it first.
        var camera = new CodePictures.ShownCamera(CodePictures.Frame(roundLens), permitted: false);
        game.Run(() => ViewerProfile.Current.Camera = new QrCodeCamera(camera));
        game.Frames(2);
        game.Tap("ViewerLoadButton");
        settings.WaitUntilShown("ScanButton");
        game.Tap("ScanButton");
        settings.WaitUntilShown("Result");
        Assert.Equal(roundLens, game.Run(() => ViewerProfile.Current.ProfileAddress));
        game.Tap("ScanResultButton");
        settings.WaitUntilGone("Result", "Backdrop");
        // The scan made without a camera must not count, which leaves exactly one in the
        // preferences.
        Assert.Equal(
            1,
            game.Run(() => GameLoop.Current.Require<PreferenceStore>().GetInt(Dlg_VRSettingLoad.ScanCountKey))
        );

        game.Tap("ViewerResetButton");
        settings.WaitUntilShown("ResetButton");
        game.Tap("ResetButton");
        settings.WaitUntilShown("Result");
        // The earlier scan changed the address, so finding the default here shows that the reset
        // really replaced it.
        Assert.Equal(ViewerProfile.DefaultProfileAddress, game.Run(() => ViewerProfile.Current.ProfileAddress));
        game.Tap("ResetResultButton");
        settings.WaitUntilGone("Result", "Backdrop");
    }
}
