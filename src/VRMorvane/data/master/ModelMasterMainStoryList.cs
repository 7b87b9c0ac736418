namespace VRMorvane.Data;

/// <summary>A row of the main-story table: one episode of a boyfriend's story.</summary>
public sealed class ModelMasterMainStoryList
{
    public int chapter_id;
    public int bfid;
    public int story_id;
}
