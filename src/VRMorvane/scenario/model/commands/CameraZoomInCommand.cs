/*
 * Passes a relative change in field of view to the view and goes on at once, without waiting for
 * the zoom.
 */
namespace VRMorvane.Scenario;

/// <summary>Narrows the camera's field of view.</summary>
public sealed class CameraZoomInCommand(CameraState cameraState, ICameraZoomInView cameraZoomInView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var value = command.GetSingleValue(0);
        var seconds = command.GetSingleValue(1, 0);
        // Subtracts from the recorded value, so kept zooms add up: 30 with a zoom of 5 becomes 25.
        if (command.GetBooleanValue(2, false))
            cameraState.FieldOfView -= value;
        cameraZoomInView.CameraZoomIn(value, seconds);
        return Next.After(command);
    }
}
