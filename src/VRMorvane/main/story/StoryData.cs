namespace VRMorvane.Scenes.MultiMain;

/// <summary>One episode as the story lists show it: its master values and the story rules already applied.</summary>
public sealed class StoryData
{
    public int Id { get; init; }

    /// <summary>0 for an event VR episode, which belongs to no chapter.</summary>
    public int ChapterId { get; init; }
    public int StoryId { get; init; }
    public int IsVR { get; init; }
    public string ChapterTitle { get; init; } = "";
    public string StoryTitle { get; init; } = "";
    public string SubTitle { get; init; } = "";
    public string Details { get; init; } = "";
    public string PlayTime { get; init; } = "";
    public bool IsNew { get; init; }
    public bool IsFavorite { get; init; }
    public bool IsStory { get; init; } = true;
    public bool IsLock { get; set; }
    public bool IsPrevOpen { get; init; }

    /// <summary>The intimacy a locked episode names; nothing asks for any yet.</summary>
    public int UnlockDetailsPartnership { get; init; }

    /// <summary>What unlocks it, such as "序章2話を読了"; empty when it is open or nothing precedes it.</summary>
    public string UnlockDetailsStory { get; init; } = "";
    public int MessageId { get; init; } = -1;
    public string MessageTitle { get; init; } = "?????";
    public string BG_Path { get; init; } = "";
    public string VR_BG_Path { get; init; } = "";
    public string VR_IconPath { get; init; } = "";

    /// <summary>The costume an event VR episode is played in; empty for an episode of a chapter.</summary>
    public string Costume_Img_Path { get; init; } = "";
}
