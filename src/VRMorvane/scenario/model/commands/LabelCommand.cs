namespace VRMorvane.Scenario;

/// <summary>A place a jump can go to.</summary>
public sealed class LabelCommand : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        _ = command.GetValue(0);
        return Next.After(command);
    }
}
