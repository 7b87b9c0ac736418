/*
 * Places the character at a looked-up spot and goes straight on, with no walk to wait for.
 */
namespace VRMorvane.Scenario;

/// <summary>Places a character at a preset spot at once.</summary>
public sealed class CharaPosPresetCommand(
    ICharacterPositionDataList characterPositionDataList,
    CharaPosState charaPosState,
    ICharaPosView charaPosView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // ReadPreset takes the preset id from cell 1 and also writes the spot to the state when
        // cell 2 asks.
        var (charaId, position, eulerAngles) = CharaPlacement.ReadPreset(
            command,
            characterPositionDataList,
            charaPosState
        );
        charaPosView.CharaPos(charaId, position, eulerAngles);
        return Next.After(command);
    }
}
