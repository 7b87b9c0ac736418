using VRMorvane.Scenes.CharaMake;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The dressing room's view of a part's shapes: those that pass its filter, by shape id.</summary>
public static class PartItemSetsFilter
{
    extension(PartItemSets sets)
    {
        public ItemSet[] GetItemSetArray(FashionFilterState filter) =>
            [
                .. sets
                    .itemSets.Values.Where(set => FashionFilterState.Filtering(set, filter))
                    .OrderBy(static set => set.shapeID),
            ];
    }
}
