namespace VRMorvane.Scenario;

/// <summary>Waits a number of frames.</summary>
public interface IWaitFrameView
{
    Task WaitFrameAsync(int frameCount, CancellationToken cancellationToken);
}
