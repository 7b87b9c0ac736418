/*
 * Builds a shot from cells 0 to 7 and hands it to the view, then goes on without waiting for the
 * move to end.
 */
namespace VRMorvane.Scenario;

/// <summary>Moves the camera to a shot written out in the script.</summary>
public sealed class CameraCommand(CameraState cameraState, ICameraView cameraView) : ICommand
{
    public const float DefaultFieldOfView = 30;

    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // Cells 0 to 2 are the position and 3 to 5 the angles; these six reads give no fallback,
        // unlike the field of view, seconds and keep flag after them.
        var position = new Vector3(command.GetSingleValue(0), command.GetSingleValue(1), command.GetSingleValue(2));
        var eulerAngles = new Vector3(command.GetSingleValue(3), command.GetSingleValue(4), command.GetSingleValue(5));
        var fieldOfView = command.GetSingleValue(6, DefaultFieldOfView);
        var seconds = command.GetSingleValue(7, 0);
        // Records the end of the move, not its duration.
        if (command.GetBooleanValue(8, false))
            cameraState.Record(position, eulerAngles, fieldOfView);
        cameraView.Camera(position, eulerAngles, fieldOfView, seconds);
        return Next.After(command);
    }
}
