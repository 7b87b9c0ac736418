namespace VRMorvane.Scenario;

/// <summary>The look preset table.</summary>
public interface ILookDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    ILookData Get(int id);

    void Sort();
}
