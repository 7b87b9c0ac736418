/*
 * Turns the item in cell 0 into a shot in two lookups, records it if cell 2 asks, and starts the
 * move without waiting for it.
 */
namespace VRMorvane.Scenario;

/// <summary>Moves the camera to the shot made for a meal item.</summary>
public sealed class CameraMealItemPresetCommand(
    IMealItemCameraDataList mealItemCameraDataList,
    CameraState cameraState,
    ICameraView cameraView
) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // The first lookup maps the item's text to a camera id and the second maps that id to the
        // shot.
        var preset = mealItemCameraDataList.GetCameraData(mealItemCameraDataList.GetCameraId(command.GetValue(0)));
        var seconds = command.GetSingleValue(1, 0);
        if (command.GetBooleanValue(2, false))
            cameraState.Record(preset.position, preset.eulerAngles, preset.fieldOfView);
        cameraView.Camera(preset.position, preset.eulerAngles, preset.fieldOfView, seconds);
        return Next.After(command);
    }
}
