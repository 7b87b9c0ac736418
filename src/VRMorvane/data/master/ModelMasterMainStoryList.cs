namespace VRMorvane.Data;

/// <summary>
/// A row of the main-story table: one episode of a boyfriend's story. Ids rise in story order, since a boyfriend's
/// progress is the highest id played; chapter 0 holds the event VR episodes.
/// </summary>
public sealed class ModelMasterMainStoryList : ICsvDeserializable
{
    public int id;
    public int chapter_id;
    public int bfid;

    /// <summary>The episode's number within its chapter.</summary>
    public int story_id;

    /// <summary>Non-zero for a VR episode.</summary>
    public int is_vr;
    public string story_title = "";
    public string sub_title = "";

    /// <summary>"!n" in the table is a line break here.</summary>
    public string details = "";
    public string play_time = "";

    /// <summary>Asset key of the ADV script or the VR scene.</summary>
    public string data_path = "";
    public string bg_path = "";
    public string vr_bg_path = "";
    public string vr_icon_path = "";
    public int story_required;
    public int unlock_scenario;

    /// <summary>Carried, not interpreted.</summary>
    public string available_product_id_required = "";

    /// <summary>The item uid of the costume an event VR episode is played in.</summary>
    public int vr_set_cloth_id;

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 17);
        id = row.Int();
        chapter_id = row.Int();
        bfid = row.Int();
        story_id = row.Int();
        is_vr = row.Int();
        story_title = row.Text();
        sub_title = row.Text();
        details = row.Text().Replace("!n", "\n", StringComparison.Ordinal);
        play_time = row.Text();
        data_path = row.Text();
        bg_path = row.Text();
        vr_bg_path = row.Text();
        vr_icon_path = row.Text();
        story_required = row.Int();
        unlock_scenario = row.Int();
        available_product_id_required = row.Text();
        vr_set_cloth_id = row.Int();
    }
}
