namespace VRMorvane.Scenario;

/// <summary>What the view factory hands the camera controller it builds: the rig brain that drives the scene camera.</summary>
public interface ICameraControllerSetup
{
    void Initialize(CameraBrain? brain);
}
