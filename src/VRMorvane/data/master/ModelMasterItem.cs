using VRMorvane.Chara;

namespace VRMorvane.Data;

/// <summary>
/// A row of the item table: something a boyfriend can wear. <see cref="item_uid"/> is the item's identity everywhere
/// else; colour variants of one shape share <see cref="item_id"/>.
/// </summary>
public sealed class ModelMasterItem : ICsvDeserializable
{
    public int id;
    public int category;

    /// <summary>The boyfriend who owns it; 0 reaches nobody.</summary>
    public int bfid;
    public int item_id;
    public int value;
    public int item_uid;
    public int scenario_id;
    public string name = "";
    public string description = "";
    public bool available;

    /// <summary>Carried, not interpreted.</summary>
    public string available_product_id_required = "";

    /// <summary>An id of the colour table.</summary>
    public int color;

    /// <summary>Ids of the item tag table; the fashion page filters by the first two.</summary>
    public int tag1;
    public int tag2;
    public int tag3;
    public int tag4;
    public int vr_id;
    public int ng_tag;

    /// <summary>Asset key of the thumbnail.</summary>
    public string img_path = "";

    /// <summary>Asset key of the worn object.</summary>
    public string asset_path = "";
    public int overlap_resource_type;
    public int overlap_resource_amount;

    /// <summary>The values of the <see cref="category"/> column.</summary>
    public enum Category
    {
        RESOURCES = 1,
        CAMERA = 2,
        BACKGROUND = 3,
        CLOTH_WEARSET = 11,
        CLOTH_TOPS = 12,
        CLOTH_BOTTOMS = 13,
        CLOTH_SHOES = 14,
        CLOTH_HAIR = 15,
        CLOTH_HEAD_ACC = 16,
        CLOTH_EYE_ACC = 17,
        CLOTH_BODY_ACC = 18,
    }

    /// <summary>The slot this item is worn in; <see cref="Equipment.TYPE.NUM"/> for anything that is not worn.</summary>
    public Equipment.TYPE GetEquipmentType() =>
        (Category)category switch
        {
            Category.CLOTH_WEARSET => Equipment.TYPE.WEAR_SET,
            Category.CLOTH_TOPS => Equipment.TYPE.TOPS,
            Category.CLOTH_BOTTOMS => Equipment.TYPE.BOTTOMS,
            Category.CLOTH_SHOES => Equipment.TYPE.SHOES,
            Category.CLOTH_HAIR => Equipment.TYPE.HAIR,
            Category.CLOTH_HEAD_ACC => Equipment.TYPE.HEAD_ACCE,
            Category.CLOTH_EYE_ACC => Equipment.TYPE.EYE_ACCE,
            Category.CLOTH_BODY_ACC => Equipment.TYPE.BODY_ACCE,
            _ => Equipment.TYPE.NUM,
        };

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 22);
        id = row.Int();
        category = row.Int();
        bfid = row.Int();
        item_id = row.Int();
        value = row.Int();
        item_uid = row.Int();
        scenario_id = row.Int();
        name = row.Text();
        description = row.Text();
        available = row.Bool();
        available_product_id_required = row.Text();
        color = row.Int();
        tag1 = row.Int();
        tag2 = row.Int();
        tag3 = row.Int();
        tag4 = row.Int();
        vr_id = row.Int();
        ng_tag = row.Int();
        img_path = row.Text();
        asset_path = row.Text();
        overlap_resource_type = row.Int();
        overlap_resource_amount = row.Int();
    }
}
