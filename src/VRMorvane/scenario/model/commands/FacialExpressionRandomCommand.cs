namespace VRMorvane.Scenario;

/// <summary>Changes a character's face to one drawn from the whole table.</summary>
public sealed class FacialExpressionRandomCommand(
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
        var name = facialExpressionDataList.GetRandom().Value;
        if (save)
            facialExpressionState[charaId] = name;
        facialExpressionView.FacialExpression(charaId, name, seconds);
        return Next.After(command);
    }
}
