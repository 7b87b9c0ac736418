namespace VRMorvane.Platform;

/// <summary>One picture from a camera: rows of 8-bit red, green, blue and alpha, the top row first.</summary>
public sealed class CameraFrame
{
    public CameraFrame(int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException(
                $"A {width}x{height} frame holds {width * height * 4} bytes, not {rgba.Length}."
            );
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
}
