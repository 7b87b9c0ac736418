/*
 * Pairs the names of the main screen's scenes with the methods that build their layouts.
 */
namespace VRMorvane.Scenes.MultiMain;

/// <summary>The main screen's scenes: the held system, its room, and the pages built here.</summary>
public static class MainScenes
{
    /// <summary>
    /// Each read makes a new list, but the layouts are only referenced as delegates, so no Build
    /// runs until a caller invokes its entry.
    /// </summary>
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [
            (SceneName.MainSystem, MainSystemLayout.Build),
            (MainRoomLayout.SceneName, MainRoomLayout.Build),
            (SceneName.MainHome, MainHomeLayout.Build),
            (SceneName.MainFooter, MainFooterLayout.Build),
            (SceneName.MainNameRegistration, NameRegistrationLayout.Build),
            (SceneName.MainStory, MainStoryLayout.Build),
            (SceneName.MainCommunication, MainCommunicationLayout.Build),
            (SceneName.MainHomeIntroducition, MainHomeIntroductionLayout.Build),
            (SceneName.MainFashion, MainFashionLayout.Build),
        ];
}
