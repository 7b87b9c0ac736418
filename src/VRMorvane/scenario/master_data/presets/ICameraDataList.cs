namespace VRMorvane.Scenario;

/// <summary>The camera preset table.</summary>
public interface ICameraDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    ICameraData Get(int id);

    ICameraData GetRandom();

    void Sort();
}
