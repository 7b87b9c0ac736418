namespace VRMorvane.Scenario;

/// <summary>Changes a character's face to one picked from the table, keeping it for the next scene if asked.</summary>
internal static class FacialExpressionChange
{
    public static Task<int> RunAsync(
        ICommandData command,
        FacialExpressionState facialExpressionState,
        IFacialExpressionView facialExpressionView,
        Func<string> pick
    )
    {
        var charaId = command.GetIntValue(0);
        var seconds = command.GetSingleValue(1, 0);
        var save = command.GetBooleanValue(2, false);
        var name = pick();
        if (save)
            facialExpressionState[charaId] = name;
        facialExpressionView.FacialExpression(charaId, name, seconds);
        return Next.After(command);
    }
}
