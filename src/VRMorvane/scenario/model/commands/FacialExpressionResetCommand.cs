/*
 * Supplies only the default's name; FacialExpressionChange reads the cells, shows the face and,
 * when cell 2 asks, records that name over the character's earlier one instead of removing the
 * entry.
 */
namespace VRMorvane.Scenario;

/// <summary>Puts a character's face back to the table's default.</summary>
public sealed class FacialExpressionResetCommand(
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
            () => facialExpressionDataList.Get(facialExpressionDataList.DefaultFacialExpressionId).Value
        );
}
