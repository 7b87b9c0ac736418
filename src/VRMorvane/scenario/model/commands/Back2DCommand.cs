/*
 * Loads the picture named in cell 0 and holds the script until the view's load task ends; a failed
 * or cancelled load ends the command the same way.
 */
namespace VRMorvane.Scenario;

/// <summary>Puts a flat picture behind the scene.</summary>
public sealed class Back2DCommand(BackState backState, IBackTextureView backTextureView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => [command.GetValue(0)];

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var fileName = command.GetValue(0);
        // Recorded before the load starts, so the name stays in the state even if the load fails.
        if (command.GetBooleanValue(1, false))
            backState.FileName = fileName;
        return Next.After(backTextureView.LoadBackTextureAsync(fileName, cancellationToken), command);
    }
}
