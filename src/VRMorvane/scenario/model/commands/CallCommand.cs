namespace VRMorvane.Scenario;

/// <summary>Hands the record to the page, which names the next command.</summary>
public sealed class CallCommand(IMethodInvokable methodInvokable) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) =>
        methodInvokable.InvokeMethodAsync(command, cancellationToken);
}
