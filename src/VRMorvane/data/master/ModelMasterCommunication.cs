namespace VRMorvane.Data;

/// <summary>A row of the communication table: one scripted talk.</summary>
public sealed class ModelMasterCommunication
{
    public int bfid;
    public string title = "";
    public int category;
}
