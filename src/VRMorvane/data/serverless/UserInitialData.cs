namespace VRMorvane.Data;

/// <summary>The names that registration and the start of a story carry.</summary>
public sealed class UserInitialData
{
    public int bfId = -1;
    public string userFName = "";
    public string userSName = "";
    public string bfFName = "";
    public string bfSName = "";
}
