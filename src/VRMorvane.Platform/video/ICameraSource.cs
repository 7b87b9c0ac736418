namespace VRMorvane.Platform;

/// <summary>
/// A camera the game may look through. Nothing is seen until the player has allowed it; a refused or absent camera
/// gives no frames.
/// </summary>
public interface ICameraSource
{
    /// <summary>Whether the machine has this camera at all.</summary>
    bool IsPresent { get; }

    bool IsPermitted { get; }

    /// <summary>Asks the player; true when the camera may be used from now on.</summary>
    bool RequestPermission();

    /// <summary>The newest picture, or null when there is none yet or the camera may not be used.</summary>
    CameraFrame? Capture();
}
