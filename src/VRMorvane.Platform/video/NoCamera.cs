namespace VRMorvane.Platform;

/// <summary>The camera of a machine that has none: never permitted, never a frame.</summary>
public sealed class NoCamera : ICameraSource
{
    public static NoCamera Instance { get; } = new();

    public bool IsPresent => false;

    public bool IsPermitted => false;

    public bool RequestPermission() => false;

    public CameraFrame? Capture() => null;
}
