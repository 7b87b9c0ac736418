using VRMorvane.Scenes.Main.Option;
using ZXing;
using ZXing.QrCode;
using ZXing.QrCode.Internal;

namespace VRMorvane.Tools.QrCode;

/// <summary>
/// QR codes as pictures and back. The encoder counts rows from the top, as a printed code is read; a texture counts
/// them from the bottom, so each crossing between the two turns the rows over.
/// </summary>
public static class QRCodeHelper
{
    public const int qrCodeWidth = 256;
    public const int qrCodeHeight = 256;

    public const string DecodeError = "Decode Error!!";

    /// <summary>The code of <paramref name="str"/>, <paramref name="w"/> by <paramref name="h"/> pixels, top row first.</summary>
    public static Color[] Encode(string str, int w, int h)
    {
        var hints = new Dictionary<EncodeHintType, object>
        {
            [EncodeHintType.MARGIN] = 0,
            [EncodeHintType.ERROR_CORRECTION] = ErrorCorrectionLevel.L,
            [EncodeHintType.CHARACTER_SET] = "UTF-8",
        };
        var matrix = new QRCodeWriter().encode(str, BarcodeFormat.QR_CODE, w, h, hints);
        var pixels = new Color[w * h];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
            pixels[y * w + x] = matrix[x, y] ? Color.Black : Color.White;
        return pixels;
    }

    /// <summary>A new 256 x 256 picture of the code, or null for no text.</summary>
    public static Texture2D? CreateQRCode(string? str)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        var pixels = Encode(str, qrCodeWidth, qrCodeHeight);
        var texture = new Texture2D(qrCodeWidth, qrCodeHeight, "QRCode");
        for (var y = 0; y < qrCodeHeight; y++)
        for (var x = 0; x < qrCodeWidth; x++)
            texture.SetPixel(x, qrCodeHeight - 1 - y, pixels[y * qrCodeWidth + x]);
        texture.Apply();
        return texture;
    }

    /// <summary>The text of the code in a camera's picture, or null (after a log line) when none reads.</summary>
    public static string? Decode(CameraFrame frame)
    {
        if (QrCodeCamera.Decode(frame) is { } text)
            return text;
        SystemLog.Info(DecodeError);
        return null;
    }

    /// <summary>The text of the code in a still picture, read the right way up.</summary>
    public static string? Decode(Texture2D texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var rows = new byte[width * height * 4];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
            texture.Pixels.Slice((height - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride));
        return Decode(new CameraFrame(width, height, rows));
    }
}
