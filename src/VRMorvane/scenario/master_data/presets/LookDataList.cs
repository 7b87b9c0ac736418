namespace VRMorvane.Scenario;

/// <summary>The look preset table, sorted by id.</summary>
public sealed class LookDataList : PresetDataList<LookData>, ILookDataList
{
    public LookDataList(params LookData[] looks)
        : base(looks) { }

    ILookData ILookDataList.Get(int id) => Get(id);
}
