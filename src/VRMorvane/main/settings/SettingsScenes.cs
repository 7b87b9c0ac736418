namespace VRMorvane.Scenes.Main.Option;

/// <summary>The settings window's scenes, each started with <c>--scene</c> and its name.</summary>
public static class SettingsScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(OptionWindowSceneLayout.SceneName, OptionWindowSceneLayout.Build)];
}
