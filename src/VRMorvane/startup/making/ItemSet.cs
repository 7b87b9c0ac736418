using VRMorvane.Data;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The colour variants of one item shape, in the order they were added, each item once.</summary>
public sealed class ItemSet(int shapeID)
{
    public const string DuplicateError = "アイテムの多重登録：";

    public readonly int shapeID = shapeID;
    public readonly List<ModelMasterItem> items = [];

    /// <summary>Adds a variant; one whose uid is already here is refused with an error line.</summary>
    public void AddItem(ModelMasterItem item)
    {
        if (items.Exists(held => held.item_uid == item.item_uid))
        {
            SystemLog.Error($"{DuplicateError}{item.item_uid}/{item.asset_path}");
            return;
        }
        items.Add(item);
    }

    /// <summary>The first variant of that master colour and its position, or false with null and -1.</summary>
    public bool FindFromColor(int color, out ModelMasterItem? row, out int listNo)
    {
        listNo = items.FindIndex(item => item.color == color);
        row = listNo >= 0 ? items[listNo] : null;
        return listNo >= 0;
    }

    public int GetColorNum() => items.Count;

    /// <exception cref="ArgumentOutOfRangeException">The set is empty.</exception>
    public ModelMasterItem GetFirstItem() => GetItemData(0);

    /// <exception cref="ArgumentOutOfRangeException">No variant at that position.</exception>
    public ModelMasterItem GetItemData(int listNo) => items[listNo];

    /// <summary>The first variant's picture; "" for an empty set.</summary>
    public string GetThumbnailKey() => items.Count > 0 ? items[0].img_path : "";

    public string GetAssetKey(int listNo) => GetItemData(listNo).asset_path;
}
