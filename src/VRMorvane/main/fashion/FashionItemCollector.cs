using VRMorvane.Chara;
using VRMorvane.Data;
using VRMorvane.Scenes.CharaMake;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// What the dressing room offers: the owned items that are his, available and worn somewhere, grouped per equipment
/// slot (indexed by <see cref="Equipment.TYPE"/>, not by part) into shapes and their colours.
/// </summary>
public sealed class FashionItemCollector
{
    public PartItemSets?[] itemCollection = new PartItemSets?[(int)Equipment.TYPE.NUM];

    public void Setup(int bfid, ModelItem[] items)
    {
        for (var slot = 0; slot < itemCollection.Length; slot++)
            itemCollection[slot] = new PartItemSets();
        foreach (var item in items)
        {
            if (item.master is { } master)
                AddItem(bfid, master);
        }
    }

    /// <summary>Takes the item when it is the boyfriend's, available and of a worn category.</summary>
    public bool AddItem(int bfid, ModelMasterItem item)
    {
        if (item.bfid != bfid || !CheckAvailableItem(item))
            return false;
        var type = CheckEquipmentType(item);
        if (type < 0 || itemCollection[type] is not { } sets)
            return false;
        sets.AddItem(item);
        return true;
    }

    public static bool CheckAvailableItem(ModelMasterItem item) => item.available;

    /// <summary>The slot of the item's category, -1 for a category that is not worn.</summary>
    public static int CheckEquipmentType(ModelMasterItem item) =>
        item.category switch
        {
            11 => (int)Equipment.TYPE.WEAR_SET,
            12 => (int)Equipment.TYPE.TOPS,
            13 => (int)Equipment.TYPE.BOTTOMS,
            14 => (int)Equipment.TYPE.SHOES,
            15 => (int)Equipment.TYPE.HAIR,
            16 => (int)Equipment.TYPE.HEAD_ACCE,
            17 => (int)Equipment.TYPE.EYE_ACCE,
            18 => (int)Equipment.TYPE.BODY_ACCE,
            _ => -1,
        };

    public ItemSet[]? GetItemSetArray(Equipment.TYPE type) => Slot(type)?.GetItemSetArray();

    public ItemSet[]? GetItemSetArray(Equipment.TYPE type, FashionFilterState filter) =>
        Slot(type)?.GetItemSetArray(filter);

    public ItemSet? GetItemSet(Equipment.TYPE type, int shapeID) => Slot(type)?.GetItemSet(shapeID);

    public ModelMasterItem? GetFirstData(Equipment.TYPE type) => Slot(type)?.GetFirstData();

    public void GetItemTags(Equipment.TYPE type, out int[] tag1s, out int[] tag2s, out int[] colors)
    {
        if (Slot(type) is { } sets)
            sets.GetItemTags(out tag1s, out tag2s, out colors);
        else
            (tag1s, tag2s, colors) = ([], [], []);
    }

    private PartItemSets? Slot(Equipment.TYPE type) =>
        type is >= 0 and < Equipment.TYPE.NUM ? itemCollection[(int)type] : null;
}
