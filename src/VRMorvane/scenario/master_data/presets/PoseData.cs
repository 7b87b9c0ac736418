namespace VRMorvane.Scenario;

/// <summary>A row of the pose preset table.</summary>
public sealed class PoseData : IPoseData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,value,type";

    public int id;
    public string value = "";
    public string type = "";

    public int Id => id;

    public string Value => value;

    public string Type => type;

    public static PoseData Read(string line)
    {
        var row = new PresetCsv(line, 3);
        return new PoseData
        {
            id = row.Int(),
            value = row.Text(),
            type = row.Text(),
        };
    }
}
