namespace VRMorvane.Data;

/// <summary>A view record of an earlier main-screen design, filled by nothing.</summary>
public sealed class Model_StoryDetail
{
    public int chapterId;
    public int storyId;
    public int isVR;
    public string storyTitle = "";
    public string subTitle = "";
    public string details = "";
    public string playTime = "";
    public string dataPass = "";
    public string bgPass = "";
    public string vrIconPass = "";
    public int unlocked;
    public int unread;
    public int isFavorite;
}
