/*
 * Gives the main screen's code short names for eight entries of SceneNames, which holds the actual
 * values. Being constants, they can be used wherever the language demands one;
 * MainHomeIntroducition differs in spelling from its source.
 */
namespace VRMorvane.Scenes.MultiMain;

/// <summary>The main screen's scene names.</summary>
public static class SceneName
{
    public const string MainSystem = SceneNames.MainSystem;
    public const string MainFooter = SceneNames.MainFooter;
    public const string MainHome = SceneNames.MainHome;
    public const string MainStory = SceneNames.MainStory;
    public const string MainCommunication = SceneNames.MainCommunication;
    public const string MainFashion = SceneNames.MainFashion;
    public const string MainHomeIntroducition = SceneNames.MainHomeIntroduction;
    public const string MainNameRegistration = SceneNames.MainNameRegistration;
}
