using System.Diagnostics;

namespace VRMorvane.Scenes;

/// <summary>Finds a scene's root interfaces on its top-level objects.</summary>
public static class SceneUtility
{
    /// <summary>The first component of the type on any top-level object, in the scene's order.</summary>
    public static T? GetSceneRootSingleComponent<T>(Scene scene)
        where T : class
    {
        foreach (var root in scene.Roots)
        {
            if (root.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Warns of none and reports more than one, since only the first would ever be used.</summary>
    [Conditional("DEBUG")]
    public static void VerifySceneRootSingleComponent<T>(Scene scene)
        where T : class
    {
        var count = scene.Roots.Sum(static root => root.GetAll<T>().Count);
        if (count == 0)
            SystemLog.Warning($"{typeof(T).Name}を実装したコンポーネントがシーンルート上にありません");
        else if (count > 1)
            SystemLog.Error($"{typeof(T).Name}を実装したコンポーネントがシーンルート上に2つ以上あります");
    }

    /// <summary>For the multi-scene manager the root is the first top-level object, and only that one.</summary>
    internal static SceneObject? RootOf(Scene scene) => scene.IsLoaded ? scene.Roots.FirstOrDefault() : null;
}
