namespace VRMorvane.Chara;

/// <summary>How accessories are named, filed and mounted: each kind by its name prefix.</summary>
public static class VRMorvane_AccessorySetupper
{
    public enum ACCE_TYPE
    {
        HEAD = 0,
        EAR = 1,
        EYE = 2,
        FACE = 3,
        HAND = 4,
        WRIST = 5,
        CONTACT = 6,
        NUM = 7,
    }

    /// <summary>The name prefix of each <see cref="ACCE_TYPE"/>.</summary>
    public static readonly IReadOnlyList<string> ACCE_PREFIXS =
    [
        "acc_head",
        "acc_ear",
        "acc_eye",
        "acc_face",
        "acc_hand",
        "acc_wrist",
        "contact_",
    ];

    /// <summary>Where each <see cref="ACCE_TYPE"/> is worn.</summary>
    public static readonly IReadOnlyList<Equipment.MOUNT> ACCE_MOUNTS =
    [
        Equipment.MOUNT.HEAD,
        Equipment.MOUNT.HEAD,
        Equipment.MOUNT.HEAD,
        Equipment.MOUNT.HEAD,
        Equipment.MOUNT.FINGER_MIDDLE_L1,
        Equipment.MOUNT.FOREARM_L,
        Equipment.MOUNT.COSTUME,
    ];

    public const string DIRECTORY_PATH = "Assets/VRMorvane/AssetBundles/3D/Wear/Accessories";
    public const int SET_LAYER = 9;
    public const int SET_LIGHTPROBE = 0;

    /// <summary>The kind an accessory's name says it is, or <see cref="ACCE_TYPE.NUM"/> for none.</summary>
    public static ACCE_TYPE TypeOf(string name)
    {
        for (var i = 0; i < ACCE_PREFIXS.Count; i++)
        {
            if (name.StartsWith(ACCE_PREFIXS[i], StringComparison.Ordinal))
                return (ACCE_TYPE)i;
        }
        return ACCE_TYPE.NUM;
    }
}
