/*
 * Sends the pitch and yaw written in the script to the view, recording them only when the optional
 * fourth argument is true.
 */
namespace VRMorvane.Scenario;

/// <summary>Turns a character's gaze to a pitch and yaw.</summary>
public sealed class LookAtCommand(LookAtState lookAtState, ILookAtView lookAtView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var pitch = command.GetSingleValue(1);
        var yaw = command.GetSingleValue(2);
        // The false marks a fixed angle; it replaces any camera gaze saved earlier for this
        // character.
        if (command.GetBooleanValue(3, false))
            lookAtState[charaId] = (pitch, yaw, false);
        lookAtView.LookAt(charaId, pitch, yaw);
        return Next.After(command);
    }
}
