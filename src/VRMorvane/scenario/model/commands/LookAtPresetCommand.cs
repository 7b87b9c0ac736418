/*
 * Resolves a preset id to a pitch and yaw, then works as LookAtCommand does. The record holds the
 * resolved angles, not the preset id, so ScriptEndCommand restores them without another lookup.
 */
namespace VRMorvane.Scenario;

/// <summary>Turns a character's gaze to a preset direction.</summary>
public sealed class LookAtPresetCommand(ILookDataList lookDataList, LookAtState lookAtState, ILookAtView lookAtView)
    : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var preset = lookDataList.Get(command.GetIntValue(1));
        if (command.GetBooleanValue(2, false))
            lookAtState[charaId] = (preset.Pitch, preset.Yaw, false);
        lookAtView.LookAt(charaId, preset.Pitch, preset.Yaw);
        return Next.After(command);
    }
}
