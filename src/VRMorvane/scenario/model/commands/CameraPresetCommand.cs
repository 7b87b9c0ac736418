/*
 * Looks up the shot by the id in cell 0 and starts the move; the script does not wait for the
 * seconds in cell 1 to pass.
 */
namespace VRMorvane.Scenario;

/// <summary>Moves the camera to a preset shot.</summary>
public sealed class CameraPresetCommand(ICameraDataList cameraDataList, CameraState cameraState, ICameraView cameraView)
    : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var preset = cameraDataList.Get(command.GetIntValue(0));
        var seconds = command.GetSingleValue(1, 0);
        // The shot's values are recorded rather than its id, in the same form as a shot written
        // out in the script.
        if (command.GetBooleanValue(2, false))
            cameraState.Record(preset.Position, preset.EulerAngles, preset.FieldOfView);
        cameraView.Camera(preset.Position, preset.EulerAngles, preset.FieldOfView, seconds);
        return Next.After(command);
    }
}
