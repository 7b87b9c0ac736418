namespace VRMorvane.Tools.QrCode;

/// <summary>
/// Hashes the typed text and shows the hash as a QR code, which can be saved as "qr.png" in a scratch folder.
/// Only the last code is kept; making another replaces it.
/// </summary>
public sealed class MakeQRcodeController : Component
{
    public const string FileName = "qr.png";

    public Label? hashText;
    public TextField? inputField;
    public Image? QRCodeImage;
    public HashHelper.HashType hashType = HashHelper.HashType.MD5;

    [NotCopied]
    public Texture2D? qrTex;

    [NotCopied]
    private Texture? _shown;

    /// <summary>Where the code is saved: a scratch folder of this player's data, which nothing else reads.</summary>
    public static string SavePath => Path.Combine(GameLoop.Current.Require<DataFolder>().Path, "temp", FileName);

    public void MakeQRcode()
    {
        if (inputField is null || inputField.Text.Length == 0)
            return;
        var hash = HashHelper.MakeHash(inputField.Text, hashType);
        var picture = QRCodeHelper.CreateQRCode(hash)!;
        SystemLog.Info(hash);
        if (hashText is not null)
            hashText.Text = hash;
        if (QRCodeImage is not null)
        {
            _shown?.Dispose();
            _shown = Texture.FromPng(picture.EncodeToPNG(), "QRCode");
            QRCodeImage.Sprite = new Sprite(_shown, pivot: new Vector2(0.5f), pixelsPerUnit: 100);
            ((RectTransform)QRCodeImage.Transform).SizeDelta = new Vector2(picture.Width, picture.Height);
        }
        qrTex?.Dispose();
        qrTex = picture;
    }

    public void SaveQRcode()
    {
        if (qrTex is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(SavePath)!);
        File.WriteAllBytes(SavePath, qrTex.EncodeToPNG());
    }

    public void BackMainMenu() => World.LoadSceneAsync(QrCodeScenes.Menu).Forget();

    protected override void OnDestroyed()
    {
        qrTex?.Dispose();
        _shown?.Dispose();
    }
}
