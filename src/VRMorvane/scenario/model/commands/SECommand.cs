namespace VRMorvane.Scenario;

/// <summary>Plays a sound effect and goes on at once.</summary>
public sealed class SECommand(ISEView seView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => [command.GetValue(0)];

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        seView.PlaySE(command.GetValue(0), command.GetSingleValue(1, 1));
        return Next.After(command);
    }
}
