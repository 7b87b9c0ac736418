namespace VRMorvane.Scenes.MultiMain;

/// <summary>One chapter as the main list shows it; it is locked while none of its episodes is open.</summary>
public sealed class StoryChapterData
{
    public int Id { get; init; }
    public int ChapterId { get; init; }
    public string Title { get; init; } = "";
    public bool IsLock { get; set; }
}
