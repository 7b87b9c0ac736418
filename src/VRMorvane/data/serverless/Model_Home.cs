namespace VRMorvane.Data;

/// <summary>A view record of an earlier main-screen design, filled by nothing.</summary>
public sealed class Model_Home
{
    public string boyfriendIcon = "";
    public int diamond;
    public int tinsork;
    public int accomplishedMission;
    public int remainingGiftbox;
    public int unreadNews;
}
