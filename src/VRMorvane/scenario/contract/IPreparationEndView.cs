namespace VRMorvane.Scenario;

/// <summary>Ends the scene's preparation screen.</summary>
public interface IPreparationEndView
{
    Task PreparationEndAsync(CancellationToken cancellationToken);
}
