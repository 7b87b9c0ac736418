/*
 * Leaves the counting to the view; with SystemController's wait, a count of 0 or less ends at
 * once.
 */
namespace VRMorvane.Scenario;

/// <summary>Waits a number of frames.</summary>
public sealed class WaitFrameCommand(IWaitFrameView view) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) =>
        Next.After(view.WaitFrameAsync(command.GetIntValue(0), cancellationToken), command);
}
