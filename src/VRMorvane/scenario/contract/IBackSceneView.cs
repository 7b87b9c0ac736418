namespace VRMorvane.Scenario;

/// <summary>Puts a 3D place behind the scene.</summary>
public interface IBackSceneView
{
    Task LoadBackSceneAsync(string sceneName, CancellationToken cancellationToken);
}
