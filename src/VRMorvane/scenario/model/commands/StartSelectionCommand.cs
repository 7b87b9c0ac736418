namespace VRMorvane.Scenario;

/// <summary>Shows the options of a selection and goes on at the chosen one.</summary>
public sealed class StartSelectionCommand(ICommandDataList data, IStartSelectionView startSelectionView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        // The view reads the array again when the player picks, seconds later; an array kept for reuse would by then
        // hold the options of whatever selection opened since, in this game or another of the process.
        var found = data.FindChoiceCommandsFromStartSelectionId(command.Id);
        var choices = new Choice[found.Length];
        for (var i = 0; i < found.Length; i++)
            choices[i] = new Choice(found[i].Id, found[i].GetValue(ChoiceCommand.TextIndex));
        return startSelectionView.WaitSelectionAsync(choices, cancellationToken);
    }
}
