namespace VRMorvane.Scenes;

/// <summary>A scene root with work to do once its scene has loaded. It runs with input blocked.</summary>
public interface ISceneInitializable
{
    Task SceneInitializeAsync();
}
