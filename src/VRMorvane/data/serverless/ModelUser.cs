namespace VRMorvane.Data;

/// <summary>The account.</summary>
public sealed class ModelUser
{
    /// <summary>Given by a game server; never set locally.</summary>
    public string uuid = "";
    public int player_id;
    public string created_at = "";
}
