namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The stereo viewer's lens profile, and the camera scans of a viewer's code that set it. A completed scan counts
/// up, which is how the settings learn that one happened. Without a camera a scan cannot start.
/// </summary>
public sealed class ViewerProfile
{
    /// <summary>The standard viewer, in use until a scan or a reset says otherwise.</summary>
    public const string DefaultProfileAddress = "https://content.vrmorvane.invalid/viewer/standard";

    public string ProfileAddress { get; private set; } = DefaultProfileAddress;

    /// <summary>How many scans have completed in this run.</summary>
    public int ScanCount { get; private set; }

    public bool IsScanning { get; private set; }

    /// <summary>The camera the scanner reads; over a machine without one it is never permitted.</summary>
    public ICodeCamera? Camera { get; set; } = QrCodeCamera.FromHost();

    public static ViewerProfile Current => GameLoop.Current.Get<ViewerProfile>();

    public bool HasCameraPermission => Camera is not null && Camera.IsPermitted;

    /// <summary>Asks for the camera; without one the answer stays no.</summary>
    public bool RequestCameraPermission() => Camera?.RequestPermission() ?? false;

    public void StartQrScan()
    {
        if (Camera is null)
            return;
        IsScanning = true;
    }

    public void SetViewerProfile(string address) => ProfileAddress = address;

    /// <summary>Reads one frame while a scan runs; the first code found becomes the profile and ends the scan.</summary>
    public bool ReadFrame()
    {
        if (!IsScanning || Camera?.ReadCode() is not { Length: > 0 } code)
            return false;
        IsScanning = false;
        ProfileAddress = code;
        ScanCount++;
        return true;
    }

    public void CancelScan() => IsScanning = false;
}
