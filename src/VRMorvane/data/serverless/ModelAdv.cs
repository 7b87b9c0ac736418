namespace VRMorvane.Data;

/// <summary>A played story episode, as a game server reports it.</summary>
public sealed class ModelAdv
{
    public int id;
    public int player_id;
    public string updated_at = "";
    public int content_id;
}
