namespace VRMorvane.Scenario;

/// <summary>The clothes preset table.</summary>
public interface IClothesDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IClothesData Get(int id);

    void Sort();
}
