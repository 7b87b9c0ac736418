namespace VRMorvane.Data;

/// <summary>A row of the messenger table: one chat. Its id is that of the story episode or talk that opens it.</summary>
public sealed class ModelMasterMessenger : ICsvDeserializable
{
    public int id;
    public int bfid;
    public string title = "";
    public int category;

    /// <summary>The story number (episode id modulo 10000) this follows; 0 for none.</summary>
    public int story_id;
    public string description = "";
    public string play_time = "";
    public string data_path = "";
    public string icon_path = "";
    public int unlock_scenario;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 10);
        id = row.Int();
        bfid = row.Int();
        title = row.Text();
        category = row.Int();
        story_id = row.Int();
        description = row.Text();
        play_time = row.Text();
        data_path = row.Text();
        icon_path = row.Text();
        unlock_scenario = row.Int();
    }
}
