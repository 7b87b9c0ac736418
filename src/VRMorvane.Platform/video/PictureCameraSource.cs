using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A camera that sees one picture, held up to it until another is shown: for a machine without a camera, and for
/// tests that need a reader to see a known code. It is present and asks for no permission.
/// </summary>
public sealed class PictureCameraSource : ICameraSource
{
    private CameraFrame? _frame;

    public bool IsPresent => true;

    public bool IsPermitted => true;

    public bool RequestPermission() => true;

    public CameraFrame? Capture() => _frame;

    /// <summary>What the camera sees from now on; null shows it nothing.</summary>
    public void Show(CameraFrame? frame) => _frame = frame;

    /// <summary>Shows a PNG, JPEG or WebP file as it is, the top row first.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public void Show(ReadOnlySpan<byte> encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var image = SKImage.FromEncodedData(data) ?? throw new InvalidDataException("The bytes are no picture.");
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* pixels = rgba)
            {
                if (!image.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0))
                    throw new InvalidDataException("The picture's pixels could not be read.");
            }
        }
        _frame = new CameraFrame(image.Width, image.Height, rgba);
    }
}
