/*
 * Loads the scene named in cell 0 and holds the script until the view's load task ends, passing on
 * its failure or cancellation.
 */
namespace VRMorvane.Scenario;

/// <summary>Puts a 3D place behind the scene.</summary>
public sealed class Back3DCommand(BackState backState, IBackSceneView backSceneView) : ICommand
{
    public string?[]? GetAssetKeys(ICommandData command) => [command.GetValue(0)];

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var sceneName = command.GetValue(0);
        // The set-up record carries only cell 0, so the flag falls back to false and a starting
        // scene is not recorded.
        if (command.GetBooleanValue(1, false))
            backState.SceneName = sceneName;
        return Next.After(backSceneView.LoadBackSceneAsync(sceneName, cancellationToken), command);
    }
}
