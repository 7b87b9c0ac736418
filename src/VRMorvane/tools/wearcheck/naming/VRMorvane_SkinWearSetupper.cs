namespace VRMorvane.Chara;

/// <summary>How garments are named and filed, and the names of the bare skin and bones they work with.</summary>
public static class VRMorvane_SkinWearSetupper
{
    public enum WEAR_TYPE
    {
        TOPS = 0,
        BOTTOMS = 1,
        SHOES = 2,
        SET = 3,
        NUM = 4,
    }

    /// <summary>The name prefix of each <see cref="WEAR_TYPE"/>.</summary>
    public static readonly IReadOnlyList<string> WEAR_PREFIXS = ["top", "btm", "sho", "set"];
    public static readonly IReadOnlyList<string> DIRECTORY_NAMES = ["Tops", "Bottoms", "Shoes", "WearSet"];

    public const string BASE_PATH = "Assets/VRMorvane/AssetBundles/3D/Wear";

    /// <summary>Tops that bare skin carry a piece named with this prefix and the skin's kind.</summary>
    public const string TOP_SKIN_PREFIX = "topskin_";
    public const string BOTTOM_SKIN_NAME = "btmskin";
    public const string SHOES_SKIN_NAME = "body_foots";
    public const string BONE_ROOT_NAME = "morvane_root";
    public const string SHOES_TOP = "_top";

    /// <summary>Skinny bottoms come tucked into the shoes and worn over them.</summary>
    public const string BOTTOMS_SKINNY_IN = "_in";
    public const string BOTTOMS_SKINNY_OUT = "_out";

    public const int SET_LAYER = 9;
    public const int SET_LIGHTPROBE = 0;

    /// <summary>The kind a garment's name says it is, or <see cref="WEAR_TYPE.NUM"/> for none.</summary>
    public static WEAR_TYPE TypeOf(string name)
    {
        for (var i = 0; i < WEAR_PREFIXS.Count; i++)
        {
            if (name.StartsWith(WEAR_PREFIXS[i], StringComparison.Ordinal))
                return (WEAR_TYPE)i;
        }
        return WEAR_TYPE.NUM;
    }
}
