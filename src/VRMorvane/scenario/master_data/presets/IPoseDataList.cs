namespace VRMorvane.Scenario;

/// <summary>The pose preset table.</summary>
public interface IPoseDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IPoseData Get(int id);

    IPoseData GetRandom();

    /// <summary>A row drawn among those whose type is exactly this one.</summary>
    IPoseData GetRandomFromType(string type);

    void Sort();
}
