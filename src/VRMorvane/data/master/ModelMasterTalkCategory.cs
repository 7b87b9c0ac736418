namespace VRMorvane.Data;

/// <summary>A row of the talk category table; talks join it by <see cref="category_id"/>.</summary>
public sealed class ModelMasterTalkCategory : ICsvDeserializable
{
    public int id;
    public int category_id;
    public string category_title = "";

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 3);
        id = row.Int();
        category_id = row.Int();
        category_title = row.Text();
    }
}
