namespace VRMorvane.Data;

/// <summary>A row of the item tag table, by which the fashion page filters.</summary>
public sealed class ModelMasterItemTag : ICsvDeserializable
{
    public int id;
    public string name = "";

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 2);
        id = row.Int();
        name = row.Text();
    }
}
