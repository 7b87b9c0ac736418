namespace VRMorvane.Data;

/// <summary>The player, the heroine. Her names are registered once both are non-empty.</summary>
public sealed class ModelPlayer
{
    public int player_id;
    public string family_name = "";
    public string first_name = "";

    /// <summary>Carried, not interpreted.</summary>
    public int tutorial;

    /// <summary>The asset-catalogue version last applied.</summary>
    public string aas_version = "";
}
