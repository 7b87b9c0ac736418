/*
 * Turns the gaze through the view and, only when the optional second argument is true, records it
 * for ScriptEndCommand.
 */
namespace VRMorvane.Scenario;

/// <summary>Makes a character look at the camera.</summary>
public sealed class LookAtCameraCommand(LookAtState lookAtState, ILookAtCameraView lookAtCameraView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        // The zeros are fillers: when the third field is true, ScriptEndCommand calls LookAtCamera
        // and ignores pitch and yaw.
        if (command.GetBooleanValue(1, false))
            lookAtState[charaId] = (0, 0, true);
        lookAtCameraView.LookAtCamera(charaId);
        return Next.After(command);
    }
}
