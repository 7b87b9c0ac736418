using VRMorvane.Data;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>One boyfriend's home scripts: his introduction, his waiting motions and his answers to a tap, each loaded once.</summary>
public sealed class MorvaneMotionTextAsset
{
    public AssetReference? ArIntroductionActionTextAsset { get; set; }
    public TextAsset? IntroductionTextAsset { get; set; }
    public AssetReference[] ArWaitActionTextAssets { get; set; } = [];
    public TextAsset?[] WaitActionTextAssets { get; set; } = [];
    public AssetReference[] ArTapActionTextAssets { get; set; } = [];
    public TextAsset?[] TapActionTextAssets { get; set; } = [];

    /// <summary>The set of the shipped scripts named after the boyfriend: his introduction, three waits and four taps.</summary>
    public static MorvaneMotionTextAsset Shipped(int boyfriendId) =>
        new()
        {
            ArIntroductionActionTextAsset = new AssetReference(Key(boyfriendId, "introduction")),
            ArWaitActionTextAssets =
            [
                .. Enumerable.Range(1, 3).Select(i => new AssetReference(Key(boyfriendId, $"wait_{i}"))),
            ],
            ArTapActionTextAssets =
            [
                .. Enumerable.Range(1, 4).Select(i => new AssetReference(Key(boyfriendId, $"tap_{i}"))),
            ],
        };

    public static string Key(int boyfriendId, string motion) => $"home_bf{boyfriendId}_{motion}";
}
