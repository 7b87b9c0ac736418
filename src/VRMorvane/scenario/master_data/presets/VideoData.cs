namespace VRMorvane.Scenario;

/// <summary>A row of the video preset table.</summary>
public sealed class VideoData : IVideoData
{
    /// <summary>The columns of the table's file.</summary>
    public const string Header = "id,path";

    public int id;
    public string path = "";

    public int Id => id;

    public string Path => path;

    public static VideoData Read(string line)
    {
        var row = new PresetCsv(line, 2);
        return new VideoData { id = row.Int(), path = row.Text() };
    }
}
