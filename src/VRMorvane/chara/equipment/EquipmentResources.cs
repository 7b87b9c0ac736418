using CustomDebugLog;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// The single road from an item id or asset key to a ready equipment component. This half looks rows up in the item
/// and colour tables; each lookup is a search in table order and the first match wins.
/// </summary>
public static partial class EquipmentResources
{
    /// <summary>The item categories of the item table that are worn, and story items.</summary>
    public enum MASTER_CATEGORY
    {
        WEAR_SET = 11,
        TOPS = 12,
        BOTTOMS = 13,
        SHOES = 14,
        HAIR = 15,
        HEAD_ACCE = 16,
        FACE_ACCE = 17,
        BODY_ACCE = 18,
        STORY_ITEM = 52,
    }

    public const string UnknownCategoryError = "不明なアイテムカテゴリ:";

    // Quiet without a registry: tools and tests may show characters with no managers running.
    private static ZorbeMasterManager? Master =>
        Conductor.Find() is { } conductor && conductor.HasManager<ZorbeMasterManager>()
            ? conductor.GetManager<ZorbeMasterManager>()
            : null;

    /// <summary>The item rows, or null without a manager registry.</summary>
    public static List<ModelMasterItem>? GetItemMasterDatas() => Master?.item;

    /// <summary>The colour rows, or null without a manager registry.</summary>
    public static List<ModelMasterColor>? GetColorMasterDatas() => Master?.color;

    public static ModelMasterItem? GetData(int itemUID) =>
        GetItemMasterDatas()?.FirstOrDefault(row => row.item_uid == itemUID);

    public static ModelMasterColor? GetColorData(int colorID) =>
        GetColorMasterDatas()?.FirstOrDefault(row => row.id == colorID);

    /// <summary>The item with exactly this asset path; of boyfriend <paramref name="morvaneID"/>, or of anyone for 0.</summary>
    public static ModelMasterItem? GetData(int morvaneID, string asset_path) =>
        GetItemMasterDatas()
            ?.FirstOrDefault(row => row.asset_path == asset_path && (morvaneID == 0 || row.bfid == morvaneID));

    /// <summary>The slot of an item category; <see cref="Equipment.TYPE.NUM"/> (with an error line) for one that is not worn.</summary>
    public static Equipment.TYPE GetEquipmentType(int categoryID)
    {
        switch ((MASTER_CATEGORY)categoryID)
        {
            case MASTER_CATEGORY.WEAR_SET:
                return Equipment.TYPE.WEAR_SET;
            case MASTER_CATEGORY.TOPS:
                return Equipment.TYPE.TOPS;
            case MASTER_CATEGORY.BOTTOMS:
                return Equipment.TYPE.BOTTOMS;
            case MASTER_CATEGORY.SHOES:
                return Equipment.TYPE.SHOES;
            case MASTER_CATEGORY.HAIR:
                return Equipment.TYPE.HAIR;
            case MASTER_CATEGORY.HEAD_ACCE:
                return Equipment.TYPE.HEAD_ACCE;
            case MASTER_CATEGORY.FACE_ACCE:
                return Equipment.TYPE.EYE_ACCE;
            case MASTER_CATEGORY.BODY_ACCE:
                return Equipment.TYPE.BODY_ACCE;
            case MASTER_CATEGORY.STORY_ITEM:
                return Equipment.TYPE.UNKNOWN;
            default:
                Debug.LogError(UnknownCategoryError + categoryID);
                return Equipment.TYPE.NUM;
        }
    }

    public static Equipment.TYPE GetEquipmentType(ModelMasterItem? row) =>
        row is null ? Equipment.TYPE.NUM : GetEquipmentType(row.category);
}
