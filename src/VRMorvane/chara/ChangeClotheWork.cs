using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>One pending clothes change: the item that goes into a slot.</summary>
public sealed class ChangeClotheWork
{
    public Equipment.TYPE equipType;
    public ModelMasterItem? itemData;
}
