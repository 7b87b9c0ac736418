namespace VRMorvane.Scenario;

/// <summary>Marks where a scene's preparation starts; it shows nothing.</summary>
public sealed class PreparationStartCommand : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) => Next.After(command);
}
