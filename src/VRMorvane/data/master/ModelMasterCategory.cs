namespace VRMorvane.Data;

/// <summary>A row of the category table: the display name of an item category.</summary>
public sealed class ModelMasterCategory : ICsvDeserializable
{
    public int id;
    public int category;
    public string category_name = "";

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 3);
        id = row.Int();
        category = row.Int();
        category_name = row.Text();
    }
}
