using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes;

/// <summary>The scene sets of the main screen's pages, each with the held "MainSystem".</summary>
public static class MainScreenSets
{
    public static IReadOnlyList<string> Home { get; } =
    [SceneNames.MainSystem, SceneNames.MainFooter, SceneNames.MainHome];

    public static IReadOnlyList<string> Story { get; } = [SceneNames.MainSystem, SceneNames.MainStory];

    public static IReadOnlyList<string> Communication { get; } = [SceneNames.MainSystem, SceneNames.MainCommunication];

    public static IReadOnlyList<string> HomeIntroduction { get; } =
    [SceneNames.MainSystem, SceneNames.MainHomeIntroduction];

    public static IReadOnlyList<string> NameRegistration { get; } =
    [SceneNames.MainSystem, SceneNames.MainNameRegistration];

    /// <summary>The home page waits until the current boyfriend and the heroine both have their names.</summary>
    public static bool NamesRegistered()
    {
        var db = LocalDB.GetInstance();
        var bf = db.GetBfByBfid(MainSystemRoot.GetCurrentBFId());
        return bf is { firstName.Length: > 0, lastName.Length: > 0 }
            && db.player is { family_name.Length: > 0, first_name.Length: > 0 };
    }
}
