namespace VRMorvane.Chara;

/// <summary>The boyfriends' default outfits, one set per boyfriend in id order (boyfriend 1 first).</summary>
public sealed class EquipmentsAsset
{
    /// <summary>The item ids of one default outfit; 0 is empty.</summary>
    [Serializable]
    public sealed class Set
    {
        public int hair;
        public int wearSet;
        public int tops;
        public int bottoms;
        public int shoes;
        public int headAcce;
        public int eyeAcce;
        public int bodyAcce;

        public IEnumerable<int> Ids => [hair, wearSet, tops, bottoms, shoes, headAcce, eyeAcce, bodyAcce];
    }

    public Set[] morvaneSet = [new(), new(), new(), new()];

    /// <summary>Whether any slot of any set holds the id.</summary>
    public bool IsDefaultEquipment(int itemID) => morvaneSet.Any(set => set.Ids.Contains(itemID));
}
