namespace VRMorvane.Data;

/// <summary>A row of the initial item table: an item a boyfriend starts with.</summary>
public sealed class ModelMasterInitialItem : ICsvDeserializable
{
    public int id;
    public int bfid;
    public int item_uid;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 3);
        id = row.Int();
        bfid = row.Int();
        item_uid = row.Int();
    }
}
