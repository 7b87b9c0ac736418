/*
 * Passes the character, state name and seconds from cells 0 to 2 to the view and goes on at once,
 * without waiting for the animation.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays a body animation by its state name.</summary>
public sealed class BodyAnimCommand(PoseState poseState, IPoseView poseView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var name = command.GetValue(1);
        var seconds = command.GetSingleValue(2, 0);
        // The state holds one name per character, so a kept pose replaces that character's earlier
        // one; the seconds are not recorded.
        if (command.GetBooleanValue(3, false))
            poseState[charaId] = name;
        poseView.Pose(charaId, name, seconds);
        return Next.After(command);
    }
}
