namespace VRMorvane.Scenario;

/// <summary>Ends an option: the script goes on at the selection's finish.</summary>
public sealed class EndChoiceCommand(ICommandDataList data) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        _ = command.GetValue(0);
        return Next.Id(data.FindFinishSelectionCommandIdFromEndChoiceId(command.Id));
    }
}
