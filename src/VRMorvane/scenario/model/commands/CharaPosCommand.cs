namespace VRMorvane.Scenario;

/// <summary>Places a character at once.</summary>
public sealed class CharaPosCommand(CharaPosState charaPosState, ICharaPosView charaPosView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var position = new Vector3(command.GetSingleValue(1), command.GetSingleValue(2), command.GetSingleValue(3));
        var eulerAngles = new Vector3(command.GetSingleValue(4), command.GetSingleValue(5), command.GetSingleValue(6));
        if (command.GetBooleanValue(7, false))
            charaPosState[charaId] = (position, eulerAngles);
        charaPosView.CharaPos(charaId, position, eulerAngles);
        return Next.After(command);
    }
}
