namespace VRMorvane.Scenario;

/// <summary>What the view factory hands the object controller it builds: where props go.</summary>
public interface IObjectControllerSetup
{
    void Initialize(Transform? parent);
}
