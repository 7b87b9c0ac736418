namespace VRMorvane.Scenes;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string FirstLoading = "First_Loading";
    public const string Title = "Title";
    public const string CharacterSelect = "CharacterSelect";
    public const string CharaMake = "CharaMake";
    public const string Adv = "ADV";
    public const string VR = "VR_Scene";

    public const string MainSystem = "MainSystem";
    public const string MainFooter = "MainFooter";
    public const string MainHome = "MainHome";
    public const string MainStory = "MainStory";
    public const string MainCommunication = "MainCommunication";
    public const string MainFashion = "MainFashion";
    public const string MainHomeIntroduction = "MainHomeIntroduction";
    public const string MainNameRegistration = "MainNameRegistration";

    /// <summary>Made empty while a single-scene change replaces everything.</summary>
    public const string Loading = SceneManager.LoadingSceneName;

    /// <summary>Made empty while the start hook swaps the first scene for its set.</summary>
    public const string Tmp = SceneInitializer.PlaceholderSceneName;
}
