using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainHome": its root, the overlay's canvas, and the two windows the overlay opens. The settings window lives here
/// rather than in the held main scene, so that its name pages are built afresh with every visit home.
/// </summary>
public static class MainHomeLayout
{
    /// <summary>Over the footer, under the portal.</summary>
    public const int SettingsOrder = Theme.Layers.Screens + 40;

    public static IEnumerable<SceneObject> Build()
    {
        var panel = PanelHomeLayout.Build().Inactive();
        var settingsScreen = Kit.Screen("OptionCanvas", SettingsOrder);
        var settings = OptionWindowLayout.Build(settingsScreen);
        yield return new SceneObject(nameof(MainHomeRoot)).With(
            new MainHomeRoot
            {
                _homePanel = panel.Require<PanelHome>(),
                _optionWindow = settings.Require<OptionWindow>(),
                _cameraTweenParameter = MainSystemLayout.HomeCamera,
            }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
        yield return settingsScreen.Children(settings);
        yield return PortalWindowLayout.Build();
    }
}
