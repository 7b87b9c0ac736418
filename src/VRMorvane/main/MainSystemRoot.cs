namespace VRMorvane.Scenes.MultiMain;

/// <summary>The held root of the main screen. For now it only tells which boyfriend is chosen.</summary>
public sealed class MainSystemRoot : Component
{
    public const string PlayCharaKey = "PlayChara";

    /// <summary>The chosen boyfriend, 1 to 4, or -1 before one is chosen.</summary>
    public static int GetCurrentBFId() => GameLoop.Current.Require<PreferenceStore>().GetInt(PlayCharaKey, -1);
}
