namespace VRMorvane.Data;

/// <summary>
/// Makes the scene of a key that no scene is registered under, from what the catalogue holds for it (a scene written
/// as content). It gives null when the key is not its kind.
/// </summary>
public interface ISceneSource
{
    Task<SceneLayout?> FindAsync(string key);
}
