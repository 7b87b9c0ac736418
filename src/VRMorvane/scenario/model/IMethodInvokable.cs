namespace VRMorvane.Scenario;

/// <summary>The page's side of the <see cref="CommandType.Call"/> command.</summary>
public interface IMethodInvokable
{
    /// <summary>Gives the id of the command to run next.</summary>
    Task<int> InvokeMethodAsync(ICommandData command, CancellationToken cancellationToken);
}
