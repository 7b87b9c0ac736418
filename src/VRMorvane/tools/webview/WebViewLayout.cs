/*
 * Builds one canvas whose buttons pass their index to WebPagesMenu.Open, which shows the matching
 * page in a pop-up that starts inactive. Pages and ButtonNames must therefore keep the order of
 * the switch in Open.
 */
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Tools.WebView;

/// <summary>"WebView": the terms, the privacy policy and the help, each a button away, shown in the web view pop-up.</summary>
public static class WebViewLayout
{
    public const string SceneName = "WebView";

    private static readonly string[] Pages = ["利用規約", "プライバシーポリシー", "ヘルプ"];
    private static readonly string[] ButtonNames = ["TermsButton", "PrivacyButton", "HelpButton"];

    public static IEnumerable<SceneObject> Build()
    {
        var popUp = WebViewPopUpLayout.Build().Inactive();
        var menu = new WebPagesMenu { PopUp = popUp.Require<WebViewPopUp>() };
        // ToList matters because the buttons are walked twice: a lazy query would build new ones
        // for the canvas, without the click handlers bound below. Their vertical offsets are -400,
        // -576 and -752.
        var buttons = Pages
            .Select(
                (page, i) =>
                    Kit.Button(ButtonNames[i], page, i == 2 ? ButtonLook.Primary : ButtonLook.Secondary)
                        .At(new Vector2(0.5f, 1), new Vector2(720, 128), new Vector2(0, -400 - i * 176))
            )
            .ToList();
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Require<Button>().OnClick.Bind(menu.Open, i);
        yield return Kit.Screen("Canvas")
            .With(menu)
            .Children([
                Kit.Backdrop(),
                Kit.Text("Heading", "サポート", Theme.Text.Heading, Theme.Colors.Ink, bold: true, TextAlignment.Center)
                    .Band(200, 104, 80),
                .. buttons,
                popUp,
            ]);
    }
}
