/*
 * Sends pitch 0 and yaw 0 to the view. A saved reset is a real entry, so ScriptEndCommand applies
 * it and an earlier saved gaze does not come back.
 */
namespace VRMorvane.Scenario;

/// <summary>Turns a character's gaze straight ahead.</summary>
public sealed class LookAtResetCommand(LookAtState lookAtState, ILookAtView lookAtView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        if (command.GetBooleanValue(1, false))
            lookAtState[charaId] = (0, 0, false);
        lookAtView.LookAt(charaId, 0, 0);
        return Next.After(command);
    }
}
