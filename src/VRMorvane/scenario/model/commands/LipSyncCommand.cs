/*
 * Sends the flag to the view in every case, but records it only when the optional third argument
 * is true. Without that, ScriptEndCommand has no new value to restore for the character.
 */
namespace VRMorvane.Scenario;

/// <summary>Allows or stops a character's lip motion.</summary>
public sealed class LipSyncCommand(LipSyncState lipSyncState, ILipSyncView lipSyncView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var enabled = command.GetBooleanValue(1);
        if (command.GetBooleanValue(2, false))
            lipSyncState[charaId] = enabled;
        lipSyncView.LipSync(charaId, enabled);
        return Next.After(command);
    }
}
