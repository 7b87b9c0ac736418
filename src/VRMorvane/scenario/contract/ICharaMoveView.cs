namespace VRMorvane.Scenario;

/// <summary>Walks a character to a place.</summary>
public interface ICharaMoveView
{
    Task CharaMoveAsync(int charaId, Vector3 position, Vector3 eulerAngles, CancellationToken cancellationToken);
}
