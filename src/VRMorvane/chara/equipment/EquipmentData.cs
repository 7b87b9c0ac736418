using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>The description of one worn item, taken from its row of the item table.</summary>
public sealed class EquipmentData
{
    public EquipmentData() { }

    public EquipmentData(ModelMasterItem row)
    {
        id = row.item_uid;
        assetKey = row.asset_path;
        thumbnailKey = row.img_path;
        name = row.description;
        // Only hair comes in shapes and colours that pickers group.
        shapeAndColor =
            row.category == (int)EquipmentResources.MASTER_CATEGORY.HAIR
                ? new ShapeAndColor(row.item_id, row.color)
                : ShapeAndColor.Zero;
    }

    public int id { get; set; }

    public string assetKey { get; set; } = "";

    public string thumbnailKey { get; set; } = "";

    public string name { get; set; } = "";

    public ShapeAndColor shapeAndColor { get; set; } = ShapeAndColor.Zero;
}
