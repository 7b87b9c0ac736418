namespace VRMorvane.Scenario;

/// <summary>Waits a number of seconds of game time.</summary>
public sealed class WaitCommand(IWaitView view) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) =>
        Next.After(view.WaitAsync(command.GetSingleValue(0), cancellationToken), command);
}
