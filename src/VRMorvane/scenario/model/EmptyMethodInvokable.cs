namespace VRMorvane.Scenario;

/// <summary>The target of a page that has none: a call does nothing and the script goes on.</summary>
public sealed class EmptyMethodInvokable : IMethodInvokable
{
    public Task<int> InvokeMethodAsync(ICommandData command, CancellationToken cancellationToken) =>
        Next.After(command);
}
