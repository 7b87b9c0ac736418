namespace VRMorvane.Scenario;

/// <summary>The character position preset table.</summary>
public interface ICharacterPositionDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    ICharacterPositionData Get(int id);

    void Sort();
}
