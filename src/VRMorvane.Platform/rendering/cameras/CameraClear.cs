namespace VRMorvane.Platform;

/// <summary>What a camera's target holds before it draws.</summary>
public enum CameraClear
{
    /// <summary><see cref="Lighting.Sky"/> if there is one, else the background colour, always opaque.</summary>
    Sky,

    /// <summary>The background colour with its own alpha: <see cref="Color.Clear"/> leaves a transparent picture.</summary>
    Color,

    /// <summary>Only depth: the camera draws over what an earlier one left.</summary>
    Depth,
    Nothing,
}
