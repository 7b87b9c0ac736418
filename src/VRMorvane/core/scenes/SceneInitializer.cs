namespace VRMorvane.Scenes;

/// <summary>
/// Brings the first scene of the run under the scene-root contract, once it has loaded: a root that names a set is
/// loaded again with its whole set; any other root takes no data and starts its initialisation.
/// </summary>
public static class SceneInitializer
{
    public const string PlaceholderSceneName = "tmp";

    /// <summary>Runs on by itself; its failures are logged.</summary>
    public static void Initialize() => InitializeAsync().Forget();

    private static async Task InitializeAsync()
    {
        SystemLog.Info("SceneInitializer.Initialize");
        var first = World.ActiveScene;
        if (SceneUtility.GetSceneRootSingleComponent<IRequiredSceneNames>(first)?.RequiredSceneNames is { } names)
        {
            var placeholder = World.CreateScene(PlaceholderSceneName);
            await World.UnloadSceneAsync(first);
            await MultiSceneManager.Instance.ChangeSceneAsync(names);
            await World.UnloadSceneAsync(placeholder);
            return;
        }
        SceneUtility.GetSceneRootSingleComponent<ISceneDataSettable>(first)?.SetSceneData(null);
        SceneUtility.GetSceneRootSingleComponent<ISceneInitializable>(first)?.SceneInitializeAsync().Forget();
    }
}
