using VRMorvane.Data;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>The items of one part grouped by shape, each shape with its colour variants, shapes in the order first seen.</summary>
public sealed class PartItemSets
{
    /// <summary>Every item added, in order, duplicates included.</summary>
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
        set.AddItem(row);
    }

    /// <exception cref="KeyNotFoundException">No shape of that id.</exception>
    public ItemSet GetItemSet(int shapeID) => itemSets[shapeID];

    public ItemSet[] GetItemSetArray() => [.. itemSets.Values];

    public ModelMasterItem? GetFirstData() => items.Count > 0 ? items[0] : null;

    /// <summary>The distinct first and second tags and colours of every item, each in order of first appearance.</summary>
    public void GetItemTags(out int[] tag1s, out int[] tag2s, out int[] colors)
    {
        tag1s = [.. items.Select(static item => item.tag1).Distinct()];
        tag2s = [.. items.Select(static item => item.tag2).Distinct()];
        colors = [.. items.Select(static item => item.color).Distinct()];
    }
}
