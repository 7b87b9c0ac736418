namespace VRMorvane.Data;

/// <summary>A row of the customisation table: one choice of one face or body category.</summary>
public sealed class ModelMasterCharacterCustom : ICsvDeserializable
{
    public int id;
    public string name = "";

    /// <summary>The customisation category, 1 (presets) to 15.</summary>
    public int category;

    /// <summary>The value a customisation record stores for this choice.</summary>
    public int value_id;
    public int charamake_uid;

    /// <summary>"#" and six hexadecimal digits, read by the colour categories.</summary>
    public string color = "";
    public string asset_path = "";
    public string img_path = "";
    public int new_flag;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 9);
        id = row.Int();
        name = row.Text();
        category = row.Int();
        value_id = row.Int();
        charamake_uid = row.Int();
        color = row.Text();
        asset_path = row.Text();
        img_path = row.Text();
        new_flag = row.Int();
    }
}
