/*
 * Looks up the spot by the id in cell 1 and holds the script until the view's walk task ends,
 * passing on its failure or cancellation.
 */
namespace VRMorvane.Scenario;

/// <summary>Walks a character to a preset spot and waits until he is there.</summary>
public sealed class CharaMovePresetCommand(
    ICharacterPositionDataList characterPositionDataList,
    CharaPosState charaPosState,
    ICharaMoveView charaMoveView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var preset = characterPositionDataList.Get(command.GetIntValue(1));
        // Records the destination before the walk starts, so a walk cut short still leaves the
        // full target in the state.
        if (command.GetBooleanValue(2, false))
            charaPosState[charaId] = (preset.Position, preset.EulerAngles);
        return Next.After(
            charaMoveView.CharaMoveAsync(charaId, preset.Position, preset.EulerAngles, cancellationToken),
            command
        );
    }
}
