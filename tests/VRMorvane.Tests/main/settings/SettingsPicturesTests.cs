/*
 * Tours the settings pages in one run and takes a picture of each, so a page that cannot be
 * reached fails the test at its wait. Apart from those waits nothing is asserted about the
 * pictures' contents. Each branch goes back to the top menu before the next begins, because the
 * next button is found there.
 */
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Tests.Main.Settings;

public sealed class SettingsPicturesTests
{
    [Fact]
    public void Each_page_can_be_reached_and_pictured()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        game.Picture("settings-top");
        settings.Open("AppButton", OptionContents.APP_SETTING);
        game.Picture("settings-app");
        settings.TapText("テキスト");
        // The pauses after a tab change let the new tab settle before its picture; there is no
        // page change to wait for.
        game.Seconds(2);
        game.Picture("settings-app-text");
        settings.TapText("グラフィック");
        game.Seconds(1);
        game.Picture("settings-app-graphic");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("VRButton", OptionContents.VR_SETTING);
        game.Picture("settings-vr");
        game.Tap("ViewerLoadButton");
        game.Seconds(1);
        game.Picture("settings-vr-load");
        game.Tap("ScanCancelButton");
        // The question has to be gone and input free before BackButton is tapped, or the tap would
        // not reach the page.
        settings.WaitUntilGone("Question", "Backdrop");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("DataButton", OptionContents.DATA_SETTING);
        // The name pages lie one level below the data page, so Back leads to DATA_SETTING first
        // and needs a second tap to reach the top menu.
        settings.Open("MorvaneNameButton", OptionContents.DATA_SETTING_MORVANE);
        game.Picture("settings-name");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.DATA_SETTING);
        settings.Open("PlayerNameButton", OptionContents.DATA_SETTING_PLAYER);
        game.Picture("settings-name-player");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.DATA_SETTING);
        game.Picture("settings-names");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("HelpButton", OptionContents.HELP_PAGE);
        game.Picture("settings-help");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("SupportButton", OptionContents.SUPPORT_PAGE);
        game.Picture("settings-support");
        // Comes last, as the run ends here without going back.
        settings.Open("FaqButton", OptionContents.WEB_PAGE);
        game.Seconds(1);
        game.Picture("settings-web");
    }
}
