using ZXing;
using ZXing.Common;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// Reads printed QR codes in what a camera sees. Each call decodes the camera's newest frame; a frame is only taken
/// once the camera is permitted, so a machine without one never shows anything.
/// </summary>
public sealed class QrCodeCamera(ICameraSource source) : ICodeCamera
{
    private readonly BarcodeReaderGeneric _reader = new()
    {
        AutoRotate = true,
        Options = new DecodingOptions { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true },
    };

    /// <summary>Over the camera the host provides, or none.</summary>
    public static QrCodeCamera FromHost() => new(GameLoop.Current.Find<ICameraSource>() ?? NoCamera.Instance);

    public bool IsPermitted => source.IsPresent && source.IsPermitted;

    public bool RequestPermission() => source.IsPresent && source.RequestPermission();

    public string? ReadCode()
    {
        if (!IsPermitted || source.Capture() is not { } frame)
            return null;
        var picture = new RGBLuminanceSource(
            frame.Rgba,
            frame.Width,
            frame.Height,
            RGBLuminanceSource.BitmapFormat.RGBA32
        );
        return _reader.Decode(picture)?.Text;
    }
}
