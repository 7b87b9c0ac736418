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
        var charaId = command.GetIntValue(0);
        var preset = characterPositionDataList.Get(command.GetIntValue(1));
        if (command.GetBooleanValue(2, false))
            charaPosState[charaId] = (preset.Position, preset.EulerAngles);
        charaPosView.CharaPos(charaId, preset.Position, preset.EulerAngles);
        return Next.After(command);
    }
}
