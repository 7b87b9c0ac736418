using SkiaSharp;

namespace VRMorvane.Tools.QrCode;

/// <summary>
/// Shows what the machine's camera sees and decodes a QR code in it twice a second. A frame without a code keeps the
/// last text; the camera is followed only while the reader's object is active.
/// </summary>
public sealed class QRcodeReader : Component
{
    public const string NoCameraLog = "no camera.";
    public const string CameraLog = "camera ok.";

    public RawImage? cameraImage;
    public int cameraTexFps = 12;

    [NotCopied]
    public string? dataText;

    [NotCopied]
    private ICameraSource? _camera;

    [NotCopied]
    private CameraFrame? _shownFrame;

    [NotCopied]
    private double _sinceShown;

    /// <summary>The camera's latest picture as the reader last showed it, or null before it runs.</summary>
    public CameraFrame? camTexture => _shownFrame;

    public void ReadQRCode() => StartUp(DestroyToken).Forget();

    public string? GetDataText() => dataText;

    protected override void OnUpdate()
    {
        if (_camera is null || cameraImage is null)
            return;
        _sinceShown += Clock.DeltaTime;
        if (_sinceShown < 1.0 / cameraTexFps && _shownFrame is not null)
            return;
        _sinceShown = 0;
        if (_camera.Capture() is not { } frame || frame == _shownFrame)
            return;
        _shownFrame = frame;
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        cameraImage.Picture?.Dispose();
        cameraImage.Picture = SKImage.FromPixelCopy(info, frame.Rgba, info.RowBytes);
        cameraImage.Color = Color.White;
        Fit(cameraImage, frame.Width, frame.Height);
    }

    /// <summary>Shows the picture as large as its frame allows, neither stretched nor cut.</summary>
    private static void Fit(RawImage image, int width, int height)
    {
        var rect = (RectTransform)image.Transform;
        if (rect.Parent is not RectTransform frame)
            return;
        var room = frame.Size - new Vector2(64, 64);
        var scale = MathF.Min(room.X / width, room.Y / height);
        rect.Anchor = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height) * scale;
    }

    protected override void OnDestroyed() => cameraImage?.Picture?.Dispose();

    private async Task StartUp(CancellationToken cancellationToken)
    {
        var camera = GameLoop.Current.Find<ICameraSource>() ?? NoCamera.Instance;
        if (!camera.RequestPermission())
        {
            SystemLog.Info(NoCameraLog);
            return;
        }
        SystemLog.Info(CameraLog);
        if (!camera.IsPresent)
            return;
        _camera = camera;
        await Wait.Until(() => _shownFrame is not null, cancellationToken);
        while (!cancellationToken.IsCancellationRequested)
        {
            if (Object.ActiveInHierarchy && _camera.Capture() is { } frame && QRCodeHelper.Decode(frame) is { } text)
                dataText = text;
            await Wait.Seconds(0.5, cancellationToken);
        }
    }
}
