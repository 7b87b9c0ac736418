/*
 * Gives the text of its first argument to the view as the picture to set and passes the resulting
 * task to Next.After.
 */
namespace VRMorvane.Scenario;

/// <summary>Shows the scene's title picture.</summary>
public sealed class TitleImageCommand(ITitleImageView titleImageView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(titleImageView.SetTitleImageAsync(command.GetValue(0), cancellationToken), command);
    }
}
