namespace VRMorvane.Data;

/// <summary>A row of the costume set table: tops, bottoms and shoes that go together.</summary>
public sealed class ModelMasterCostumeSet : ICsvDeserializable
{
    public int id;
    public int tops;
    public int bottoms;
    public int shose;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 4);
        id = row.Int();
        tops = row.Int();
        bottoms = row.Int();
        shose = row.Int();
    }
}
