namespace VRMorvane.Scenario;

/// <summary>What the view factory hands the video controller it builds: the camera whose near plane shows a video.</summary>
public interface IVideoControllerSetup
{
    void Initialize(Camera? camera);
}
