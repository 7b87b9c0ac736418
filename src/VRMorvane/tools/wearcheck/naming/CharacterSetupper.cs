namespace VRMorvane.Chara;

/// <summary>How the heroine's and side characters' models are named and filed among the 3D assets.</summary>
public static class CharacterSetupper
{
    public const string BASE_PATH = "Assets/VRMorvane/AssetBundles/3D";

    public enum CHARA_TYPE
    {
        HEROINE = 0,
        SUBCHARA = 1,
        NUM = 2,
    }

    public static readonly IReadOnlyList<string> HEROINE_PREFIXS = ["knj_", "Heroine"];
    public static readonly IReadOnlyList<string> SUBCHARA_PREFIXS = ["SubChara_", "sub"];

    /// <summary>The folder of each <see cref="CHARA_TYPE"/>.</summary>
    public static readonly IReadOnlyList<string> DIRECTORY_NAMES = ["Heroine", "SubCharacter"];

    /// <summary>The bone a heroine's head is put under.</summary>
    public const string HEROINE_HEAD_PARENT = "Neck";

    public const int SET_LAYER = 9;
    public const int SET_LIGHTPROBE = 0;
}
