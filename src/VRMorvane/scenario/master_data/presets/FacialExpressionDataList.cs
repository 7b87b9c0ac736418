/*
 * Adds to the sorted, id-searched table the id of the expression that serves as the default.
 */
namespace VRMorvane.Scenario;

/// <summary>The facial expression preset table, sorted by id.</summary>
public sealed class FacialExpressionDataList : PresetDataList<FacialExpressionData>, IFacialExpressionDataList
{
    public readonly int defaultFacialExpressionId;

    /// <summary>
    /// The default id isn't looked up here; it must belong to a row for Get to find it. The array
    /// is held without a copy, so Sort reorders the caller's array too.
    /// </summary>
    public FacialExpressionDataList(FacialExpressionData[] facialExpressions, int defaultFacialExpressionId)
        : base(facialExpressions) => this.defaultFacialExpressionId = defaultFacialExpressionId;

    public int DefaultFacialExpressionId => defaultFacialExpressionId;

    IFacialExpressionData IFacialExpressionDataList.Get(int id) => Get(id);

    public IFacialExpressionData GetRandom() => PickRandom();
}
