/*
 * Passes the name in cell 0 to the view and holds the script until the cut-in task ends.
 */
namespace VRMorvane.Scenario;

/// <summary>Shows a cut-in picture.</summary>
public sealed class CutInCommand(ICutInView cutInView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(cutInView.CutInAsync(command.GetValue(0), cancellationToken), command);
    }
}
