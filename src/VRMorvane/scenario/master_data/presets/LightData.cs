namespace VRMorvane.Scenario;

/// <summary>A row of the light preset table.</summary>
public sealed class LightData : ILightData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,path";

    public int id;
    public string path = "";

    public int Id => id;

    public string Path => path;

    public static LightData Read(string line)
    {
        var row = new PresetCsv(line, 2);
        return new LightData { id = row.Int(), path = row.Text() };
    }
}
