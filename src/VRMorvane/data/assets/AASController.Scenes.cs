namespace VRMorvane.Data;

public static partial class AASController
{
    /// <summary>
    /// Loads the scene of the key and, with <paramref name="activeScene"/>, makes it the active one. A failure is
    /// written to the log as a plain line and gives no record. A key is a registered scene's name or else a scene
    /// written as content (<see cref="SceneSources"/>); every scene loads at once, so <paramref name="activeOnLoad"/>
    /// and <paramref name="priority"/> change nothing.
    /// </summary>
    public static async Task<SceneInstance?> LoadScene(
        string key,
        SceneLoadMode loadSceneMode = SceneLoadMode.Additive,
        bool activeOnLoad = true,
        int priority = 100,
        bool activeScene = false
    )
    {
        try
        {
            var load = Load(key, loadSceneMode);
            var scene = await load;
            if (activeScene)
                World.ActiveScene = scene;
            return new SceneInstance(scene, load);
        }
        catch (Exception exception)
        {
            SystemLog.Info(exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Starts the same load and returns its handle at once. The handle reports a failure (an unknown key included)
    /// for its caller to show; a failure to start at all gives an empty handle.
    /// </summary>
    public static SceneOperation LoadSceneOperation(
        string key,
        SceneLoadMode loadSceneMode = SceneLoadMode.Additive,
        bool activeOnLoad = true,
        int priority = 100,
        bool activeScene = false
    )
    {
        try
        {
            var load = Load(key, loadSceneMode);
            if (activeScene)
                Activate(load).Forget();
            return new SceneOperation(load);
        }
        catch (Exception exception)
        {
            SystemLog.Error(exception.Message);
            return SceneOperation.Empty;
        }
    }

    public static Task UnloadScene(SceneInstance sceneInstance) => World.UnloadSceneAsync(sceneInstance.Scene);

    public static async Task UnloadScene(SceneOperation handle)
    {
        if (handle.Result is { } loaded)
            await UnloadScene(loaded);
    }

    /// <summary>Unloads only a finished load's scene; a load still running is left alone.</summary>
    public static async Task UnloadSceneOperation(SceneOperation opScene)
    {
        if (opScene.IsDone)
            await UnloadScene(opScene);
    }

    /// <summary>A registered scene by its name, else one written as content; a key that is neither fails the load.</summary>
    private static Task<Scene> Load(string key, SceneLoadMode mode) =>
        World.RegisteredScenes.Contains(key) ? World.LoadSceneAsync(key, mode) : LoadWritten(key, mode);

    private static async Task<Scene> LoadWritten(string key, SceneLoadMode mode)
    {
        var layout =
            await SceneSources.Current.FindAsync(key)
            ?? throw new ArgumentException($"There is no scene \"{key}\".", nameof(key));
        return await World.LoadSceneAsync(key, layout, mode);
    }

    private static async Task Activate(Task<Scene> load)
    {
        try
        {
            World.ActiveScene = await load;
        }
        catch (Exception)
        {
            // A failed load has no scene to activate; its failure is the handle's to report.
        }
    }
}
