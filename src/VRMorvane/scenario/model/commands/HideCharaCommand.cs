/*
 * Passes its first two arguments, both integers, to the view and goes on through Next.After
 * without awaiting any view work.
 */
namespace VRMorvane.Scenario;

/// <summary>Hides a character.</summary>
public sealed class HideCharaCommand(IHideCharaView hideCharaView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        hideCharaView.HideChara(command.GetIntValue(0), command.GetIntValue(1));
        return Next.After(command);
    }
}
