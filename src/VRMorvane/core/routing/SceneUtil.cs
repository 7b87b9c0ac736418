namespace VRMorvane.Scenes;

/// <summary>The scene router: every change between the game's screens goes through here.</summary>
public static class SceneUtil
{
    /// <summary>Leaves whatever is shown for the title screen.</summary>
    public static void BackToTitle() =>
        SceneManager.ChangeSceneAsync(SceneNames.Title, null, unloadUnuseResources: true).Forget();
}
