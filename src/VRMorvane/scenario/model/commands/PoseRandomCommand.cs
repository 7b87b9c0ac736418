/*
 * Draws a pose from the list, plays it and, if the optional third argument is true, records it.
 */
namespace VRMorvane.Scenario;

/// <summary>Plays a body motion drawn from the whole table.</summary>
public sealed class PoseRandomCommand(IPoseDataList poseDataList, PoseState poseState, IPoseView poseView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var charaId = command.GetIntValue(0);
        var seconds = command.GetSingleValue(1, 0);
        var save = command.GetBooleanValue(2, false);
        // Drawn once and used for both record and view, so the script's end restores the very pose
        // that was shown.
        var value = poseDataList.GetRandom().Value;
        if (save)
            poseState[charaId] = value;
        poseView.Pose(charaId, value, seconds);
        return Next.After(command);
    }
}
