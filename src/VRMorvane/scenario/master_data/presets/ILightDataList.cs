namespace VRMorvane.Scenario;

/// <summary>The light preset table.</summary>
public interface ILightDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    ILightData Get(int id);

    void Sort();
}
