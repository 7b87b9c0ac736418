using VRMorvane.Data;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The items of one part grouped by shape, each shape with its colour variants, shapes in the order first seen.</summary>
public sealed class PartItemSets
{
    public readonly List<ModelMasterItem> items = [];
    public readonly Dictionary<int, ItemSet> itemSets = [];

    /// <summary>A missing row is ignored.</summary>
    public void AddItem(ModelMasterItem? row)
    {
        if (row is null)
            return;
        items.Add(row);
        if (!itemSets.TryGetValue(row.item_id, out var set))
            itemSets[row.item_id] = set = new ItemSet(row.item_id);
        set.items.Add(row);
    }

    /// <exception cref="KeyNotFoundException">No shape of that id.</exception>
    public ItemSet GetItemSet(int shapeID) => itemSets[shapeID];

    public ItemSet[] GetItemSetArray() => [.. itemSets.Values];
}
