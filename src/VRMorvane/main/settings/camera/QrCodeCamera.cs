using ZXing;
using ZXing.Common;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// Reads printed QR codes in what a camera sees. Each call decodes the camera's newest frame; a frame is only taken
/// once the camera is permitted, so a machine without one never shows anything.
/// </summary>
public sealed class QrCodeCamera(ICameraSource source) : ICodeCamera
{
    /// <summary>Over the camera the host provides, or none.</summary>
    public static QrCodeCamera FromHost() => new(GameLoop.Current.Find<ICameraSource>() ?? NoCamera.Instance);

    public bool IsPermitted => source.IsPresent && source.IsPermitted;

    public bool RequestPermission() => source.IsPresent && source.RequestPermission();

    public string? ReadCode()
    {
        if (!IsPermitted || source.Capture() is not { } frame)
            return null;
        return Decode(frame);
    }

    /// <summary>The text of the first QR code found in a picture, or null.</summary>
    public static string? Decode(CameraFrame frame)
    {
        var picture = new RGBLuminanceSource(
            frame.Rgba,
            frame.Width,
            frame.Height,
            RGBLuminanceSource.BitmapFormat.RGBA32
        );
        var reader = new BarcodeReaderGeneric
        {
            AutoRotate = true,
            Options = new DecodingOptions { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true },
        };
        return reader.Decode(picture)?.Text;
    }
}
