/*
 * Sends the view a zero position and zero angles for the character in cell 0 and goes straight on.
 */
namespace VRMorvane.Scenario;

/// <summary>Puts a character back at the origin, facing forward.</summary>
public sealed class CharaPosResetCommand(CharaPosState charaPosState, ICharaPosView charaPosView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        // A kept reset stores zeros as the character's spot; it does not remove the entry.
        if (command.GetBooleanValue(1, false))
            charaPosState[charaId] = (Vector3.Zero, Vector3.Zero);
        charaPosView.CharaPos(charaId, Vector3.Zero, Vector3.Zero);
        return Next.After(command);
    }
}
