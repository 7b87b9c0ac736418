namespace VRMorvane.Platform;

/// <summary>A bundle entry taken as it is.</summary>
public sealed class BytesAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;
}
