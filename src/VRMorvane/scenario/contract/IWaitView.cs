namespace VRMorvane.Scenario;

/// <summary>Waits a scaled time, or less while skipping.</summary>
public interface IWaitView
{
    Task WaitAsync(float seconds, CancellationToken cancellationToken);
}
