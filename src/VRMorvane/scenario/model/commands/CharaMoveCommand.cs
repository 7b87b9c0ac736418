namespace VRMorvane.Scenario;

/// <summary>Walks a character to a place and waits until he is there.</summary>
public sealed class CharaMoveCommand(CharaPosState charaPosState, ICharaMoveView charaMoveView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var position = new Vector3(command.GetSingleValue(1), command.GetSingleValue(2), command.GetSingleValue(3));
        var eulerAngles = new Vector3(command.GetSingleValue(4), command.GetSingleValue(5), command.GetSingleValue(6));
        if (command.GetBooleanValue(7, false))
            charaPosState[charaId] = (position, eulerAngles);
        return Next.After(charaMoveView.CharaMoveAsync(charaId, position, eulerAngles, cancellationToken), command);
    }
}
