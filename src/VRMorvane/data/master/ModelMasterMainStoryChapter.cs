namespace VRMorvane.Data;

/// <summary>A row of the chapter table. The story lists expect <see cref="id"/> and <see cref="chapter_id"/> to be equal.</summary>
public sealed class ModelMasterMainStoryChapter : ICsvDeserializable
{
    public int id;
    public int chapter_id;
    public string chapter_title = "";

    public void CsvDeserialize(string csv)
    {
        var row = new CsvRowReader(csv, 3);
        id = row.Int();
        chapter_id = row.Int();
        chapter_title = row.Text();
    }
}
