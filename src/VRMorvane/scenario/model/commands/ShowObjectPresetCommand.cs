namespace VRMorvane.Scenario;

/// <summary>Shows a prop at a preset spot of the object controller.</summary>
public sealed class ShowObjectPresetCommand(IShowObjectView showObjectView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(
            showObjectView.ShowObjectAsync(command.GetIntValue(0), command.GetValue(1), command.GetIntValue(2)),
            command
        );
    }
}
