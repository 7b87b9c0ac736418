namespace VRMorvane.Tools.QrCode;

/// <summary>Starts the reader when the scene starts and shows, every frame, the last text it decoded.</summary>
public sealed class ReadQRcodeController : Component
{
    public Label? dataText;
    public QRcodeReader? qrcodeReader;

    protected override void OnStarted() => qrcodeReader?.ReadQRCode();

    protected override void OnUpdate()
    {
        if (dataText is not null && qrcodeReader is not null)
            dataText.Text = qrcodeReader.GetDataText() ?? "";
    }

    public void BackMainMenu() => World.LoadSceneAsync(QrCodeScenes.Menu).Forget();
}
