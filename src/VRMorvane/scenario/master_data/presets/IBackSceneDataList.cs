namespace VRMorvane.Scenario;

/// <summary>The back scene preset table.</summary>
public interface IBackSceneDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IBackSceneData Get(int id);

    void Sort();
}
