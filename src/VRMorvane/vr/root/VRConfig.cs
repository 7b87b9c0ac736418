namespace VRMorvane.VR;

/// <summary>The switches of the whole VR mode; they outlive its scenes.</summary>
public static class VRConfig
{
    private static readonly PerGame<bool> showUI = new(true);
    private static readonly PerGame<bool> userWear = new(false);

    /// <summary>False draws the hand-held view switch fully transparent (it still works).</summary>
    public static bool isShowUI
    {
        get => showUI.Value;
        set => showUI.Value = value;
    }

    /// <summary>True when he wears the outfit the player chose for him, not the episode's.</summary>
    public static bool isUserWear
    {
        get => userWear.Value;
        set => userWear.Value = value;
    }
}
