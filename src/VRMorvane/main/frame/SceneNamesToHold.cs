namespace VRMorvane.Scenes.MultiMain;

/// <summary>The scenes kept loaded while the main screen's pages are swapped.</summary>
public static class SceneNamesToHold
{
    public static readonly IReadOnlyList<string> Main = [SceneName.MainSystem];
}
