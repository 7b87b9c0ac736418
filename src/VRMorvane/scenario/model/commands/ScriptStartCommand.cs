namespace VRMorvane.Scenario;

/// <summary>Marks the start of a script.</summary>
public sealed class ScriptStartCommand : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) => Next.After(command);
}
