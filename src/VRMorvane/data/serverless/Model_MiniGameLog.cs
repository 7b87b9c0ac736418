namespace VRMorvane.Data;

/// <summary>A view record of an earlier main-screen design, filled by nothing.</summary>
public sealed class Model_MiniGameLog
{
    public int eventId;
    public string logText = "";
    public int itemId;
    public float hp;
}
