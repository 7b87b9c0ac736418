/*
 * Draws one shot and starts the move without waiting; with no id cell, the seconds and keep flag
 * sit in cells 0 and 1, one earlier than in CameraPresetCommand.
 */
namespace VRMorvane.Scenario;

/// <summary>Moves the camera to a preset shot drawn from the whole table.</summary>
public sealed class CameraPresetRandomCommand(
    ICameraDataList cameraDataList,
    CameraState cameraState,
    ICameraView cameraView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var seconds = command.GetSingleValue(0, 0);
        var save = command.GetBooleanValue(1, false);
        // Drawn once and held, so the recorded shot and the shown one are the same.
        var preset = cameraDataList.GetRandom();
        if (save)
            cameraState.Record(preset.Position, preset.EulerAngles, preset.FieldOfView);
        cameraView.Camera(preset.Position, preset.EulerAngles, preset.FieldOfView, seconds);
        return Next.After(command);
    }
}
