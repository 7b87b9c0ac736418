namespace VRMorvane.Scenes.Main.Option;

/// <summary>The pages of the settings window, by the numbers the pages ask for one another with.</summary>
public enum OptionContents
{
    Dmy = -1,
    TOP_MENU = 0,
    DATA_SETTING = 1,
    DATA_SETTING_MORVANE = 2,
    DATA_SETTING_PLAYER = 3,
    APP_SETTING = 5,
    VR_SETTING = 6,
    HELP_PAGE = 7,
    SUPPORT_PAGE = 8,
    WEB_PAGE = 9,
    Num = 11,
    RETURN_TITLE = 99,
}
