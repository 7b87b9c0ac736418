namespace VRMorvane.Scenario;

/// <summary>The object position preset table.</summary>
public interface IObjectPositionDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IObjectPositionData Get(int id);

    void Sort();
}
