/*
 * Starts the view's asynchronous end of the preparation and gives its task, which can be cancelled
 * through the token, to Next.After.
 */
namespace VRMorvane.Scenario;

/// <summary>Ends the scene's preparation screen.</summary>
public sealed class PreparationEndCommand(IPreparationEndView preparationEndView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(preparationEndView.PreparationEndAsync(cancellationToken), command);
    }
}
