/*
 * Passes its first two arguments, both integers, to the view's ShowChara and goes on without
 * awaiting any view work.
 */
namespace VRMorvane.Scenario;

/// <summary>Shows a character.</summary>
public sealed class ShowCharaCommand(IShowCharaView showCharaView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        showCharaView.ShowChara(command.GetIntValue(0), command.GetIntValue(1));
        return Next.After(command);
    }
}
