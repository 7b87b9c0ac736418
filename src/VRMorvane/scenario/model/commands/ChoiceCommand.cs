/*
 * Touches no state or view: both values read are dropped, and the script goes on to the option's
 * first command at id + 1.
 */
namespace VRMorvane.Scenario;

/// <summary>The start of one option's commands.</summary>
public sealed class ChoiceCommand : ICommand
{
    public const int IdIndex = 0;
    public const int TextIndex = 1;

    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        _ = command.GetValue(IdIndex);
        _ = command.GetValue(TextIndex);
        return Next.After(command);
    }
}
