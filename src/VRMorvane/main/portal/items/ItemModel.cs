/*
 * Turns the owned records of the home reply into what the items page displays: Create finds each
 * record's row in the item table by id and copies its text and picture path into an ItemData, and
 * PortalPageItem cuts the finished list into rows of four.
 */
using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>The player's owned items joined with the item table, in the order they are owned.</summary>
public sealed class ItemModel
{
    public const string Unknown = "?????";

    /// <summary>One listed item.</summary>
    public sealed class ItemData
    {
        public int itemId;
        public string itemName = "";
        public int itemNum;
        public string itemFlavor = "";
        public bool isRuvel;
        public string itemImgPath = "";
        public string itemLimit = "";
    }

    public List<ItemData> ItemDataList { get; } = [];

    /// <summary>
    /// Hands out the list itself, not a copy.
    /// </summary>
    public List<ItemData> GetItemDataList() => ItemDataList;

    /// <summary>An owned record that no row of the table names is logged and left out.</summary>
    public static ItemModel Create(ModelItem[] Items)
    {
        // Without an item table no record finds its row, so the model comes out empty.
        var masters = ZorbeMasterManager.GetInstance().item ?? [];
        var model = new ItemModel();
        foreach (var owned in Items)
        {
            if (masters.Find(row => row.item_uid == owned.item_id) is not { } master)
            {
                Debug.LogWarning(
                    string.Format(
                        System.Globalization.CultureInfo.InvariantCulture,
                        "***** UnKnown ItemID : {0}...",
                        owned.item_id
                    )
                );
                continue;
            }
            // One entry per owned record, each with a count of 1: owned ids 7, 9, 7 with only 7 in
            // the table give two entries for 7.
            model.ItemDataList.Add(
                new ItemData
                {
                    itemId = master.item_uid,
                    itemName = master.description,
                    itemNum = 1,
                    isRuvel = false,
                    itemFlavor = Unknown,
                    itemImgPath = master.img_path,
                    itemLimit = Unknown,
                }
            );
        }
        return model;
    }
}
