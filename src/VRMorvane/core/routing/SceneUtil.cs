namespace VRMorvane.Scenes;

/// <summary>The scene router: every change between the game's screens goes through here.</summary>
public static class SceneUtil
{
    /// <summary>Leaves whatever is shown for the title screen.</summary>
    public static void BackToTitle() => BackToTitleAsync().Forget();

    /// <inheritdoc cref="BackToTitle"/>
    public static Task BackToTitleAsync() =>
        SceneManager.ChangeSceneAsync(SceneNames.Title, null, unloadUnuseResources: true);

    /// <summary>Starts the game again from the boot scene, in a plain single-scene load.</summary>
    public static Task BackToBootAsync() => World.LoadSceneAsync(SceneNames.Boot, SceneLoadMode.Single);
}
