namespace VRMorvane.Data;

/// <summary>A row of the item table: something a boyfriend can wear or a player can own.</summary>
public sealed class ModelMasterItem
{
    public int category;
    public int bfid;
    public string name = "";
}
