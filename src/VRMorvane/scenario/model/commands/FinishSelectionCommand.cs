namespace VRMorvane.Scenario;

/// <summary>Ends a selection block: the script goes on after it.</summary>
public sealed class FinishSelectionCommand : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) => Next.After(command);
}
