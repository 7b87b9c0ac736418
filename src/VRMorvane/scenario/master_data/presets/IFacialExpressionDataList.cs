namespace VRMorvane.Scenario;

/// <summary>The facial expression preset table.</summary>
public interface IFacialExpressionDataList
{
    /// <summary>The expression that a reset returns to.</summary>
    int DefaultFacialExpressionId { get; }

    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IFacialExpressionData Get(int id);

    IFacialExpressionData GetRandom();

    void Sort();
}
