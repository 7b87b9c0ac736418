namespace VRMorvane.Data;

/// <summary>A row of the version table: the application version the tables were made for.</summary>
public sealed class ModelMasterVersion : ICsvDeserializable
{
    public int id;
    public string version = "";

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 2);
        id = row.Int();
        version = row.Text();
    }
}
