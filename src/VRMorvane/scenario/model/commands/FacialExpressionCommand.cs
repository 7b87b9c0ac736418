using System.Globalization;

namespace VRMorvane.Scenario;

/// <summary>Changes a character's face, by preset id or by name.</summary>
public sealed class FacialExpressionCommand(
    IFacialExpressionDataList facialExpressionDataList,
    FacialExpressionState facialExpressionState,
    IFacialExpressionView facialExpressionView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var expression = command.GetValue(1);
        // A number is a preset id; any other text is the expression's own name.
        var name = int.TryParse(expression, NumberStyles.Integer, CultureInfo.InvariantCulture, out var presetId)
            ? facialExpressionDataList.Get(presetId).Value
            : expression;
        var seconds = command.GetSingleValue(2, 0);
        if (command.GetBooleanValue(3, false))
            facialExpressionState[charaId] = name;
        facialExpressionView.FacialExpression(charaId, name, seconds);
        return Next.After(command);
    }
}
