/*
 * Gathers the developer scenes into one sequence of name and layout pairs, some listed directly
 * and some spread in from the QR code, runtime test and capture groups. A scene added to one of
 * those groups appears here without a change to this list.
 */
using VRMorvane.Qem_TEST;
using VRMorvane.ScenarioPlayer.RuntimeTest;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.Tools.Capture;
using VRMorvane.Tools.Fonts;
using VRMorvane.Tools.Music;
using VRMorvane.Tools.Network;
using VRMorvane.Tools.QrCode;
using VRMorvane.Tools.Services;
using VRMorvane.Tools.Toolkit;
using VRMorvane.Tools.UserData;
using VRMorvane.Tools.WearCheck;
using VRMorvane.Tools.WebView;

namespace VRMorvane.Tools;

/// <summary>The developers' scenes, each started with <c>--scene</c> and its name.</summary>
public static class ToolScenes
{
    /// <summary>
    /// The Build methods are passed as delegates and not called, so reading this builds no scene.
    /// The list itself is put together again on each read.
    /// </summary>
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [
            (ToolkitLayout.SceneName, ToolkitLayout.Build),
            (ServicesLayout.SceneName, ServicesLayout.Build),
            (WebViewLayout.SceneName, WebViewLayout.Build),
            (BoyfriendViewLayout.SceneName, BoyfriendViewLayout.Build),
            (MusicTestLayout.SceneName, MusicTestLayout.Build),
            (NetworkDebugLayout.SceneName, NetworkDebugLayout.Build),
            (UserDataDebugLayout.SceneName, UserDataDebugLayout.Build),
            (FontMeterLayout.SceneName, FontMeterLayout.Build),
            .. QrCodeScenes.All,
            .. RuntimeTestScenes.All,
            .. CaptureScenes.All,
            (WearCheckLayout.SceneName, WearCheckLayout.Build),
            (CharaTestLayout.SceneName, CharaTestLayout.Build),
            (PortraitTestLayout.SceneName, PortraitTestLayout.Build),
        ];
}
