namespace VRMorvane.Scenario;

/// <summary>Plays a video over the scene to its end.</summary>
public interface IVideoView
{
    Task PlayVideoAsync(string path, CancellationToken cancellationToken);
}
