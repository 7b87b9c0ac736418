namespace VRMorvane.Tools.WearCheck;

/// <summary>
/// One place to look at the clothes in: an environment scene (none for an empty key), a sky, lights for the camera
/// and the scene, and where the character stands.
/// </summary>
public sealed record WearCheckEnvironment(
    string scene,
    Material? skyBox,
    SceneObject? cameraLight,
    SceneObject? sceneLight,
    Vector3 pos,
    Vector3 rot
)
{
    /// <summary>The name the environment list shows.</summary>
    public string title { get; init; } = "";
}
