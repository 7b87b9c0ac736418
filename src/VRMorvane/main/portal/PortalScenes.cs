namespace VRMorvane.Scenes.Main.Portal;

/// <summary>The portal's scenes, each started with <c>--scene</c> and its name.</summary>
public static class PortalScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(PortalSceneLayout.SceneName, PortalSceneLayout.Build)];
}
