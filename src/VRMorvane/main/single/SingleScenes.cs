namespace VRMorvane.Scenes.Main;

/// <summary>The single-scene main screen, started with <c>--scene</c> and its name.</summary>
public static class SingleScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(MainSingleLayout.SceneName, MainSingleLayout.Build)];
}
