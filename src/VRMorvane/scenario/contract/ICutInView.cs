namespace VRMorvane.Scenario;

/// <summary>Shows a cut-in picture.</summary>
public interface ICutInView
{
    Task CutInAsync(string path, CancellationToken cancellationToken);
}
