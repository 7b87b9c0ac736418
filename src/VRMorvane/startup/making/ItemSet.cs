using VRMorvane.Data;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The colour variants of one item shape, in the order they were added.</summary>
public sealed class ItemSet(int shapeID)
{
    public readonly int shapeID = shapeID;
    public readonly List<ModelMasterItem> items = [];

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
}
