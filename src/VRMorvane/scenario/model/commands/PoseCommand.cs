/*
 * Resolves a pose id to its value and plays it with the given seconds, 0 if left out. The seconds
 * are not recorded: a saved pose is restored with ScriptEndCommand.RestoredPoseSeconds instead.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays a preset body motion.</summary>
public sealed class PoseCommand(IPoseDataList poseDataList, PoseState poseState, IPoseView poseView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var value = poseDataList.Get(command.GetIntValue(1)).Value;
        var seconds = command.GetSingleValue(2, 0);
        if (command.GetBooleanValue(3, false))
            poseState[charaId] = value;
        poseView.Pose(charaId, value, seconds);
        return Next.After(command);
    }
}
