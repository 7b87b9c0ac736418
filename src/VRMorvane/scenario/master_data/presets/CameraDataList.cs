namespace VRMorvane.Scenario;

/// <summary>The camera preset table, sorted by id.</summary>
public sealed class CameraDataList : PresetDataList<CameraData>, ICameraDataList
{
    public CameraDataList(params CameraData[] cameras)
        : base(cameras) { }

    ICameraData ICameraDataList.Get(int id) => Get(id);

    public ICameraData GetRandom() => PickRandom();
}
