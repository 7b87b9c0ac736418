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
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("VRButton", OptionContents.VR_SETTING);
        game.Picture("settings-vr");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("DataButton", OptionContents.DATA_SETTING);
        settings.Open("MorvaneNameButton", OptionContents.DATA_SETTING_MORVANE);
        game.Picture("settings-name");
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.DATA_SETTING);
        game.Tap("BackButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
        settings.Open("SupportButton", OptionContents.SUPPORT_PAGE);
        settings.Open("FaqButton", OptionContents.WEB_PAGE);
        game.Seconds(1);
        game.Picture("settings-web");
    }
}
