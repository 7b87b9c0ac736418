namespace VRMorvane.Scenario;

/// <summary>Puts a picture behind the scene.</summary>
public interface IBackTextureView
{
    Task LoadBackTextureAsync(string fileName, CancellationToken cancellationToken);
}
