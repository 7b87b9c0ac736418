namespace VRMorvane.Platform;

/// <summary>What a texture gives outside 0..1.</summary>
public enum WrapMode
{
    Clamp,
    Repeat,
}
