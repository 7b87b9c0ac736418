/*
 * Looks up the preset by the id in its first argument and gives its path to the view. The view's
 * task goes to Next.After, so loading is not fire-and-forget.
 */
namespace VRMorvane.Scenario;

/// <summary>Loads a preset light set-up.</summary>
public sealed class LightCommand(ILightDataList lightDataList, ILightView lightView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => null;

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        return Next.After(
            lightView.SetLightAsync(lightDataList.Get(command.GetIntValue(0)).Path, cancellationToken),
            command
        );
    }
}
