namespace VRMorvane.Scenario;

/// <summary>Goes on at the label of that name.</summary>
public sealed class JumpCommand(ICommandDataList commandDataList) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken) =>
        Next.Id(commandDataList.FindLabelCommandId(command.GetValue(0)));
}
