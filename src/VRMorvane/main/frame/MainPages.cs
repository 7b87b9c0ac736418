namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// Page switches inside the main screen to the pages that have no root of their own here. A page whose scene the game
/// does not have is not opened, and the tap that asked for it changes nothing.
/// </summary>
public static class MainPages
{
    public static Task OpenStory(StorySelectMenuMode mode) => Open(MainScreenSets.Story, new MainStoryData(null, mode));

    public static Task OpenCommunication() => Open<object?>(MainScreenSets.Communication, null);

    public static Task OpenFashion() => Open(MainFashionRoot.RequiredSceneNames, MainFashionData.FromCache());

    /// <summary>Switches pages with "MainSystem" held, handing the page its data.</summary>
    public static Task Open<T>(IReadOnlyList<string> scenes, T data)
    {
        if (scenes.FirstOrDefault(name => !World.RegisteredScenes.Contains(name)) is { } missing)
        {
            SystemLog.Info($"The page \"{missing}\" is not in this game.");
            return Task.CompletedTask;
        }
        return MultiSceneManager.Instance.ChangeSceneAsync(scenes, SceneNamesToHold.Main, [], data);
    }
}
