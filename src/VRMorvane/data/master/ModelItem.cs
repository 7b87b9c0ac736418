namespace VRMorvane.Data;

/// <summary>An item the player owns. Items made from the master tables carry the row's item uid in <see cref="item_id"/>.</summary>
public sealed class ModelItem
{
    public int id;
    public int player_id;
    public string created_at;
    public int item_id;
    public ModelMasterItem? master;

    /// <summary>For readers of stored and sent records.</summary>
    public ModelItem()
        : this(0, 0, "", 0, null) { }

    public ModelItem(int id, int player_id, string created_at, int item_id, ModelMasterItem? master)
    {
        this.id = id;
        this.player_id = player_id;
        this.created_at = created_at;
        this.item_id = item_id;
        this.master = master;
    }

    public ModelMasterItem? Master => master;

    /// <summary>The <see cref="item_id"/> of every item whose master row is of that category, in array order.</summary>
    public static int[] FilterByCategory(ModelItem[] items, ModelMasterItem.Category category) =>
        [.. items.Where(item => item.master?.category == (int)category).Select(item => item.item_id)];
}
