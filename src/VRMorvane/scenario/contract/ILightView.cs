namespace VRMorvane.Scenario;

/// <summary>Loads a lighting set-up.</summary>
public interface ILightView
{
    Task SetLightAsync(string path, CancellationToken cancellationToken);
}
