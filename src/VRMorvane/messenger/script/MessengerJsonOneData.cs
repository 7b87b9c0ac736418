namespace VRMorvane.Messenger;

/// <summary>One row of a chat script, keyed exactly as the file writes it; absent keys keep these defaults.</summary>
public sealed class MessengerJsonOneData
{
    /// <summary>The writer's own numbering; the build numbers the rows itself.</summary>
    public int id;
    public int type;
    public int sub;
    public int inputspeed;
    public int isHeroine;
    public string text = "";
    public int charaId;
    public int stampId;
}
