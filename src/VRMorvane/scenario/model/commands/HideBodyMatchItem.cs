/*
 * Passes a character id and a key to the view's HideItem. When the optional third argument is
 * true, the key is also stored in PoseState, so ScriptEndCommand later replays it as that
 * character's pose.
 */
namespace VRMorvane.Scenario;

/// <summary>Removes the prop a character holds.</summary>
public sealed class HideBodyMatchItem(PoseState poseState, IHideBodyMatchItemView hideBodyMatchItemView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var key = command.GetValue(1);
        if (command.GetBooleanValue(2, false))
            poseState[charaId] = key;
        hideBodyMatchItemView.HideItem(charaId, key);
        return Next.After(command);
    }
}
