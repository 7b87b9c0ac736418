namespace VRMorvane.Scenario;

/// <summary>The back scene preset table, sorted by id.</summary>
public sealed class BackSceneDataList : PresetDataList<BackSceneData>, IBackSceneDataList
{
    public BackSceneDataList(params BackSceneData[] backScenes)
        : base(backScenes) { }

    IBackSceneData IBackSceneDataList.Get(int id) => Get(id);
}
