namespace VRMorvane.Scenario;

/// <summary>The light preset table, sorted by id.</summary>
public sealed class LightDataList : PresetDataList<LightData>, ILightDataList
{
    public LightDataList(params LightData[] lights)
        : base(lights) { }

    ILightData ILightDataList.Get(int id) => Get(id);
}
