namespace VRMorvane.Scenario;

/// <summary>Puts a character's face back to the table's default.</summary>
public sealed class FacialExpressionResetCommand(
    IFacialExpressionDataList facialExpressionDataList,
    FacialExpressionState facialExpressionState,
    IFacialExpressionView facialExpressionView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var seconds = command.GetSingleValue(1, 0);
        var save = command.GetBooleanValue(2, false);
        var name = facialExpressionDataList.Get(facialExpressionDataList.DefaultFacialExpressionId).Value;
        if (save)
            facialExpressionState[charaId] = name;
        facialExpressionView.FacialExpression(charaId, name, seconds);
        return Next.After(command);
    }
}
