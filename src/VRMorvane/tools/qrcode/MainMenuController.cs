namespace VRMorvane.Tools.QrCode;

/// <summary>The sample's menu: each button replaces it by one of the two sample scenes.</summary>
public sealed class MainMenuController : Component
{
    public void GotoMakeQRCodeMenu() => World.LoadSceneAsync(QrCodeScenes.Make).Forget();

    public void GotoReadQRCodeMenu() => World.LoadSceneAsync(QrCodeScenes.Read).Forget();
}
