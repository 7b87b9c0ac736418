/*
 * The counterpart of CameraZoomInCommand, with the same cells: it starts a relative widening and
 * does not wait for it.
 */
namespace VRMorvane.Scenario;

/// <summary>Widens the camera's field of view.</summary>
public sealed class CameraZoomOutCommand(CameraState cameraState, ICameraZoomOutView cameraZoomOutView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var value = command.GetSingleValue(0);
        var seconds = command.GetSingleValue(1, 0);
        // Adds to the recorded value, so a kept zoom out of 5 undoes a kept zoom in of 5.
        if (command.GetBooleanValue(2, false))
            cameraState.FieldOfView += value;
        cameraZoomOutView.CameraZoomOut(value, seconds);
        return Next.After(command);
    }
}
