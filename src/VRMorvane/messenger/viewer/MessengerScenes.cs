namespace VRMorvane.Scenes;

/// <summary>The messenger's own scenes, each started with <c>--scene</c> and its name.</summary>
public static class MessengerScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [(MsgViewLayout.SceneName, MsgViewLayout.Build)];
}
