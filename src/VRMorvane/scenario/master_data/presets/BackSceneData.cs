namespace VRMorvane.Scenario;

/// <summary>A row of the back scene preset table.</summary>
public sealed class BackSceneData : IBackSceneData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,name,display_name";

    public int id;
    public string name = "";
    public string displayName = "";

    public int Id => id;

    public string Name => name;

    public string DisplayName => displayName;

    public static BackSceneData Read(string line)
    {
        var row = new PresetCsv(line, 3);
        return new BackSceneData
        {
            id = row.Int(),
            name = row.Text(),
            displayName = row.Text(),
        };
    }
}
