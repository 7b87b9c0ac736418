using Qem.Utility;
using VRMorvane.Core;

namespace VRMorvane.Scenes;

/// <summary>
/// Replaces everything that is loaded, by one scene or by a multi-scene set. An empty placeholder keeps a scene loaded
/// while the old ones are finalised and unloaded. Kept-alive objects, such as the managers, are left alone.
/// </summary>
public static class SceneManager
{
    public const string LoadingSceneName = "LoadingScene";

    /// <summary>The new scene becomes the active scene and gets its data untyped.</summary>
    public static Task ChangeSceneAsync(string nextSceneName, object? nextSceneData, bool unloadUnuseResources) =>
        ChangeAsync(
            unloadUnuseResources,
            async () =>
            {
                var scene = await World.LoadSceneAsync(nextSceneName, SceneLoadMode.Additive);
                World.ActiveScene = scene;
                SceneUtility.GetSceneRootSingleComponent<ISceneDataSettable>(scene)?.SetSceneData(nextSceneData);
                if (SceneUtility.GetSceneRootSingleComponent<ISceneInitializable>(scene) is { } initializable)
                    await initializable.SceneInitializeAsync();
            }
        );

    /// <summary>The set is opened through the multi-scene manager, and its roots get the data typed.</summary>
    public static Task ChangeMultiSceneAsync<T>(
        IReadOnlyList<string> sceneNames,
        T sceneData,
        bool unloadUnuseResources
    ) =>
        ChangeAsync(
            unloadUnuseResources,
            () => MultiSceneManager.Instance.ChangeSceneAsync(sceneNames, [], [], sceneData)
        );

    /// <summary>
    /// Input stays blocked, and the screen awake, until the new scenes have initialised; the placeholder goes after.
    /// A failed change leaves the placeholder, the only scene then, standing.
    /// </summary>
    private static async Task ChangeAsync(bool unloadUnuseResources, Func<Task> loadNext)
    {
        var placeholder = World.CreateScene(LoadingSceneName);
        var keptAwake = false;
        using (new UIBlockForSceneTransitionScope())
        {
            try
            {
                await MultiSceneManager.Instance.UnloadAllSceneAsync();
                var old = World.Scenes.Where(scene => scene != placeholder).ToList();
                await Task.WhenAll(
                    old.Select(scene => SceneUtility.GetSceneRootSingleComponent<ISceneFinalizable>(scene))
                        .OfType<ISceneFinalizable>()
                        .Select(static root => root.SceneFinalizeAsync())
                );
                await Task.WhenAll(World.Scenes.Where(scene => scene != placeholder).Select(World.UnloadSceneAsync));
                SleepTimeOut.SetNeverSleep();
                keptAwake = true;
                if (unloadUnuseResources)
                    await World.FreeUnusedAsync();
                await loadNext();
                World.GiveBackMemory();
            }
            finally
            {
                // The screen must not stay awake for good after a failed change.
                if (keptAwake)
                    SleepTimeOut.SetSystemSetting();
            }
        }
        await World.UnloadSceneAsync(placeholder);
    }
}
