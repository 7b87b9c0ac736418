/*
 * Places the character through the view and goes straight on, where CharaMoveCommand reads the
 * same cells but waits for a walk.
 */
namespace VRMorvane.Scenario;

/// <summary>Places a character at once.</summary>
public sealed class CharaPosCommand(CharaPosState charaPosState, ICharaPosView charaPosView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // Read also writes the spot to the state when cell 7 asks.
        var (charaId, position, eulerAngles) = CharaPlacement.Read(command, charaPosState);
        charaPosView.CharaPos(charaId, position, eulerAngles);
        return Next.After(command);
    }
}
