using ZXing;
using ZXing.QrCode;

namespace VRMorvane.Tests.Main.Settings;

/// <summary>Camera frames made up for the tests: a QR code printed on a grey ground, and a camera that shows one.</summary>
internal static class CodePictures
{
    /// <summary>The code at the given place of a 640x480 frame, as a camera held a little off centre would see it.</summary>
    public static CameraFrame Frame(string text, int left = 180, int top = 96, int size = 280)
    {
        const int width = 640;
        const int height = 480;
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (150, 146, 140, 255);
        if (text.Length > 0)
        {
            var writer = new BarcodeWriterPixelData
            {
                Format = BarcodeFormat.QR_CODE,
                Options = new QrCodeEncodingOptions
                {
                    Width = size,
                    Height = size,
                    Margin = 2,
                },
            };
            var code = writer.Write(text);
            // The writer gives blue, green, red, alpha.
            for (var y = 0; y < code.Height; y++)
            for (var x = 0; x < code.Width; x++)
            {
                var from = (y * code.Width + x) * 4;
                var to = ((top + y) * width + left + x) * 4;
                rgba[to] = code.Pixels[from + 2];
                rgba[to + 1] = code.Pixels[from + 1];
                rgba[to + 2] = code.Pixels[from];
                rgba[to + 3] = 255;
            }
        }
        return new CameraFrame(width, height, rgba);
    }

    /// <summary>A camera that shows what it is given, once the player has allowed it.</summary>
    internal sealed class ShownCamera(CameraFrame? frame, bool permitted = true) : ICameraSource
    {
        public CameraFrame? Shown { get; set; } = frame;

        public int Captures { get; private set; }

        public bool IsPresent => true;

        public bool IsPermitted { get; private set; } = permitted;

        public bool RequestPermission() => IsPermitted = true;

        public CameraFrame? Capture()
        {
            Captures++;
            return Shown;
        }
    }
}
