using VRMorvane.Data;

namespace Qem.Utility;

/// <summary>
/// Copies of the templates built into the game, found by their path: the object layouts that code registers with
/// <see cref="ObjectTemplates"/>. A path with no template logs a warning and makes nothing.
/// </summary>
public static class ResourceUtility
{
    public static SceneObject? CreateInstance(string path) => Create(path, null, null);

    /// <summary>The copy takes <paramref name="name"/>, as the template would have before being copied.</summary>
    public static SceneObject? CreateInstance(string path, string name) => Create(path, name, null);

    public static SceneObject? CreateInstance(string path, Vector3 position, Quaternion rotation) =>
        Create(path, null, (position, rotation));

    public static T? CreateInstance<T>(string path)
        where T : class => CreateInstance(path)?.Get<T>();

    public static T? CreateInstance<T>(string path, string name)
        where T : class => CreateInstance(path, name)?.Get<T>();

    public static T? CreateInstance<T>(string path, Vector3 position, Quaternion rotation)
        where T : class => CreateInstance(path, position, rotation)?.Get<T>();

    private static SceneObject? Create(string path, string? name, (Vector3 Position, Quaternion Rotation)? pose)
    {
        if (ObjectTemplates.Current.Find(path) is not { } layout)
        {
            SystemLog.Warning("見つかりません:" + path);
            return null;
        }
        var copy = layout();
        if (name is not null)
            copy.Name = name;
        if (pose is var (position, rotation))
        {
            copy.Transform.LocalPosition = position;
            copy.Transform.LocalRotation = rotation;
        }
        return copy.Place();
    }
}
