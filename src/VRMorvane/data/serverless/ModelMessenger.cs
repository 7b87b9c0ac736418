namespace VRMorvane.Data;

/// <summary>A played messenger chat, as a game server reports it.</summary>
public sealed class ModelMessenger
{
    public int id;
    public int player_id;
    public string updated_at = "";
    public int content_id;
}
