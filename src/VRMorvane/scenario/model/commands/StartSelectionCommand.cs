namespace VRMorvane.Scenario;

/// <summary>Shows the options of a selection and goes on at the chosen one.</summary>
public sealed class StartSelectionCommand(ICommandDataList data, IStartSelectionView startSelectionView) : ICommand
{
    // Two and three options reuse one array each; the view reads it before the next selection starts.
    private static readonly Choice[] s_choices2 = new Choice[2];
    private static readonly Choice[] s_choices3 = new Choice[3];

    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var found = data.FindChoiceCommandsFromStartSelectionId(command.Id);
        var choices = found.Length switch
        {
            2 => s_choices2,
            3 => s_choices3,
            _ => new Choice[found.Length],
        };
        for (var i = 0; i < found.Length; i++)
            choices[i] = new Choice(found[i].Id, found[i].GetValue(ChoiceCommand.TextIndex));
        return startSelectionView.WaitSelectionAsync(choices, cancellationToken);
    }
}
