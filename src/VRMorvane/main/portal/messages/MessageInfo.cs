namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>One chat in the message box's list.</summary>
public sealed class MessageInfo
{
    public int bfid;
    public bool isRead;
    public bool isNew;
    public int mgsType;
    public string mgsTitle = "";

    /// <summary>The story the chat follows; 0 or less for an everyday chat.</summary>
    public int story_id;

    /// <summary>"" for an everyday chat, the story's title and " After" for a story chat, null when no story matches.</summary>
    public string? storyTitle;

    public int msgId;
}
