/*
 * Holds the script until the view's fade task ends, with the seconds from cell 0 or the shared
 * default that FadeOutCommand also uses.
 */
namespace VRMorvane.Scenario;

/// <summary>Fades the screen back in.</summary>
public sealed class FadeInCommand(IFadeInView fadeInView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(
            fadeInView.FadeInAsync(command.GetSingleValue(0, Setting.DefaultFadeSeconds), cancellationToken),
            command
        );
    }
}
