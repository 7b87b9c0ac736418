using VRMorvane.Core;

namespace VRMorvane.Scenes.Main;

/// <summary>Where the single-scene main root is found from elsewhere in its scene.</summary>
public sealed class SceneRootMainController : SceneSingleton<SceneRootMainController>
{
    public required SceneRootMain _sceneRootMain { get; init; }

    public SceneRootMain GetSceneRootMain() => _sceneRootMain;
}
