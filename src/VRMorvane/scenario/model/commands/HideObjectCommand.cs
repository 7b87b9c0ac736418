/*
 * Passes the integer in its first argument to the view's HideObject and goes on without awaiting
 * any view work.
 */
namespace VRMorvane.Scenario;

/// <summary>Removes a prop.</summary>
public sealed class HideObjectCommand(IHideObjectView hideObjectView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        hideObjectView.HideObject(command.GetIntValue(0));
        return Next.After(command);
    }
}
