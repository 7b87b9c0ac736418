namespace VRMorvane.Scenario;

/// <summary>Walks a character to a place and waits until he is there.</summary>
public sealed class CharaMoveCommand(CharaPosState charaPosState, ICharaMoveView charaMoveView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var (charaId, position, eulerAngles) = CharaPlacement.Read(command, charaPosState);
        return Next.After(charaMoveView.CharaMoveAsync(charaId, position, eulerAngles, cancellationToken), command);
    }
}
