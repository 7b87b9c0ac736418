using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>One pending clothes change on the fashion page: the item row that goes into a slot.</summary>
public sealed class ChangeClotheItemWork
{
    public Equipment.TYPE equipType;
    public ModelMasterItem? itemData;
}
