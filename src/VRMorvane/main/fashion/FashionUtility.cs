/*
 * Translates between the dressing room's parts and the character's equipment types, and turns an
 * item's tag and colour ids into names and filter conditions. Two arrays, each indexed by the
 * number of the enum it translates from, do the part work, with range checks in front of them. The
 * names are looked up in the master tables that Master finds through the Conductor, and come back
 * empty when there is nothing to find.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The dressing room's parts against the character's slots, and the names of tags and colours.</summary>
public static class FashionUtility
{
    /// <summary>
    /// Indexed by PART, so the entries must keep that enum's order: GLASSES is 5 and gives entry 5,
    /// EYE_ACCE.
    /// </summary>
    private static readonly Equipment.TYPE[] PartToType =
    [
        Equipment.TYPE.HAIR,
        Equipment.TYPE.TOPS,
        Equipment.TYPE.BOTTOMS,
        Equipment.TYPE.SHOES,
        Equipment.TYPE.WEAR_SET,
        Equipment.TYPE.EYE_ACCE,
        Equipment.TYPE.BODY_ACCE,
        Equipment.TYPE.HEAD_ACCE,
    ];

    /// <summary>
    /// The way back, indexed by Equipment.TYPE, whose order differs from PART's: the set comes
    /// second here but fifth in PartToType. A new part needs an entry in both arrays.
    /// </summary>
    private static readonly PART[] TypeToPart =
    [
        PART.HAIR,
        PART.WEAR_SET,
        PART.TOPS,
        PART.BOTTOMS,
        PART.SHOES,
        PART.HEAD_ACCE,
        PART.GLASSES,
        PART.BODY_ACCE,
    ];

    /// <summary>
    /// PART.NUM, which stands for no part, falls outside the range and gives UNKNOWN instead of an
    /// index error.
    /// </summary>
    public static Equipment.TYPE PartToEquipmentType(PART part) =>
        part is >= 0 and < PART.NUM ? PartToType[(int)part] : Equipment.TYPE.UNKNOWN;

    public static PART EquipmentTypeToPart(Equipment.TYPE type) =>
        type is >= 0 and < Equipment.TYPE.NUM ? TypeToPart[(int)type] : PART.NUM;

    /// <summary>
    /// A missing manager, a missing table and an unknown id all end as an empty string, so callers
    /// never get null.
    /// </summary>
    public static string FindTagName(int tagID) =>
        Master()?.itemTag?.FirstOrDefault(row => row.id == tagID)?.name ?? "";

    public static string FindColorName(int colorID) =>
        Master()?.color?.FirstOrDefault(row => row.id == colorID)?.name ?? "";

    public static int GetTagID(ModelMasterItem item, int tabNo) =>
        tabNo switch
        {
            FashionTag.TAB_TAG1 => item.tag1,
            FashionTag.TAB_TAG2 => item.tag2,
            FashionTag.TAB_COLOR => item.color,
            _ => 0,
        };

    /// <summary>
    /// The name is looked up in the table that fits the tab, since tags and colours have separate
    /// ids. An unknown tab gives an unnamed condition with id 0, in line with GetTagID.
    /// </summary>
    public static FashionTag ItemDataToTagData(ModelMasterItem item, int tabNo) =>
        tabNo switch
        {
            FashionTag.TAB_TAG1 => new FashionTag(tabNo, FindTagName(item.tag1), item.tag1),
            FashionTag.TAB_TAG2 => new FashionTag(tabNo, FindTagName(item.tag2), item.tag2),
            FashionTag.TAB_COLOR => new FashionTag(tabNo, FindColorName(item.color), item.color),
            _ => new FashionTag(tabNo, "", 0),
        };

    /// <summary>
    /// Asks HasManager before GetManager, so a lookup made without the master data yields null and
    /// then an empty name.
    /// </summary>
    private static ZorbeMasterManager? Master() =>
        Conductor.Find() is { } conductor && conductor.HasManager<ZorbeMasterManager>()
            ? conductor.GetManager<ZorbeMasterManager>()
            : null;
}
