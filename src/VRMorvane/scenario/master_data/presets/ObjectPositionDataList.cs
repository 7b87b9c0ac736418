namespace VRMorvane.Scenario;

/// <summary>The object position preset table, sorted by id.</summary>
public sealed class ObjectPositionDataList : PresetDataList<ObjectPositionData>, IObjectPositionDataList
{
    public ObjectPositionDataList(params ObjectPositionData[] objectPositions)
        : base(objectPositions) { }

    IObjectPositionData IObjectPositionDataList.Get(int id) => Get(id);
}
