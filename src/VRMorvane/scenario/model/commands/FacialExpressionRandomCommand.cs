/*
 * Supplies only the draw; FacialExpressionChange reads the cells, calls the draw once, and gives
 * that one name to both the state and the view, so a kept face matches the shown one.
 */
namespace VRMorvane.Scenario;

/// <summary>Changes a character's face to one drawn from the whole table.</summary>
public sealed class FacialExpressionRandomCommand(
    IFacialExpressionDataList facialExpressionDataList,
    FacialExpressionState facialExpressionState,
    IFacialExpressionView facialExpressionView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) =>
        FacialExpressionChange.RunAsync(
            command,
            facialExpressionState,
            facialExpressionView,
            () => facialExpressionDataList.GetRandom().Value
        );
}
