namespace VRMorvane.Scenario;

/// <summary>Flashes the screen as a snapshot is taken.</summary>
public interface ICaptureEffectView
{
    Task CaptureEffectAsync(CancellationToken cancellationToken);
}
