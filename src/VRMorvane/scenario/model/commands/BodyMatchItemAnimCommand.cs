namespace VRMorvane.Scenario;

/// <summary>Plays the motion made for a prop, with the prop, and waits until the prop is there.</summary>
public sealed class BodyMatchItemAnimCommand(PoseState poseState, IMatchItemAnimView matchItemAnimView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // The prop's creation takes no token: a cancelled play still waits for it.
        var charaId = command.GetIntValue(0);
        var key = command.GetValue(1);
        if (command.GetBooleanValue(2, false))
            poseState[charaId] = key;
        return Next.After(matchItemAnimView.PoseMatchItem(charaId, key), command);
    }
}
