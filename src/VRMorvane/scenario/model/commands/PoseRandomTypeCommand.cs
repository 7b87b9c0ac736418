/*
 * Works like PoseRandomCommand, but the second argument limits the draw to one type, which moves
 * the seconds and the save flag to the third and fourth arguments.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays a body motion drawn among the poses of one type.</summary>
public sealed class PoseRandomTypeCommand(IPoseDataList poseDataList, PoseState poseState, IPoseView poseView)
    : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var type = command.GetValue(1);
        var seconds = command.GetSingleValue(2, 0);
        var save = command.GetBooleanValue(3, false);
        // One draw serves both the record and the view; a second draw could save a different pose
        // from the one shown.
        var value = poseDataList.GetRandomFromType(type).Value;
        if (save)
            poseState[charaId] = value;
        poseView.Pose(charaId, value, seconds);
        return Next.After(command);
    }
}
