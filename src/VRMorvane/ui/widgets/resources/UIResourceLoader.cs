using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>
/// The interface's way to the files built into the game, by path and type. They are kept by the store once loaded and
/// never released through here.
/// </summary>
public static class UIResourceLoader
{
    /// <summary>Null when nothing of that type is at the path.</summary>
    public static Task<T?> LoadAsync<T>(string path)
        where T : Asset => BuiltInResources.Current.LoadAsync<T>(path);

    public static Task<AudioClip?> LoadSEAsync(string fileName) =>
        LoadAsync<AudioClip>(BuiltInResources.SEFolder + fileName);
}
