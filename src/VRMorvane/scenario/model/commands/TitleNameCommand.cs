/*
 * Gives its first argument to the view as the title text and passes the resulting task,
 * cancellable through the token, to Next.After.
 */
namespace VRMorvane.Scenario;

/// <summary>Shows the scene's title text.</summary>
public sealed class TitleNameCommand(ITitleNameView titleNameView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(titleNameView.SetTitleNameAsync(command.GetValue(0), cancellationToken), command);
    }
}
