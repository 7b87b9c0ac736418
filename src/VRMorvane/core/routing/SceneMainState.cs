namespace VRMorvane.Scenes;

/// <summary>
/// The main screen's states. The router enters the main screen at <see cref="Home"/>, <see cref="Story"/> and
/// <see cref="Communication"/>; the single-scene main screen switches its panel sets by all of them.
/// </summary>
public enum SceneMainState
{
    Home = 0,
    Story = 1,
    Gacha = 2,
    GiftBox = 3,
    Mission = 4,
    Messenger = 5,
    Setting = 6,
    Communication = 7,
    Menu = 8,
    LoginBonus = 9,
    PhotoStudioSettingMenu = 10,
    HomeIntroduction = 14,
    NameRegistration = 15,
}
