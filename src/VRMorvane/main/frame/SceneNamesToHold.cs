using VRMorvane.Core;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The scenes kept loaded while the main screen's pages are swapped.</summary>
public static class SceneNamesToHold
{
    public static readonly IReadOnlyList<string> Main = [SceneName.MainSystem];

    /// <summary>
    /// Swaps the main screen's page for <paramref name="sceneNames"/>: through the fade with
    /// <paramref name="transition"/>, else at once, with <see cref="Main"/> kept loaded.
    /// </summary>
    public static Task ChangeMainTo(IReadOnlyList<string> sceneNames, bool transition) =>
        transition
            ? Conductor.Manager<ZorbeSceneManager>().ChangeMultiSceneTo(sceneNames)
            : MultiSceneManager.Instance.ChangeSceneAsync(sceneNames, Main);
}
