using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>A web page inside the window, under its title, in a frame the page area's width.</summary>
public static class OptionWebPageLayout
{
    /// <param name="ground">The screen-sized object the web view's frame is measured against.</param>
    /// <param name="marginTop">How far the frame sits below the screen's middle band, in screen pixels.</param>
    public static SceneObject Build(SceneObject ground, float frameHeight, int marginTop)
    {
        var head = SettingsParts.Head("", out var back);
        var frame = SettingsParts.Section("Frame").Band(SettingsParts.BodyTop, frameHeight);
        var web = new WebViewObj
        {
            m_FrameWnd = frame,
            m_BG_Wnd = ground,
            MARGIN_TOP = marginTop,
            MARGIN_BOTTOM = -marginTop,
        };
        return Ui.Rect("WebPage")
            .Fill()
            .Children(head, frame)
            .With(web)
            .With(
                new OptionWebPage
                {
                    m_ContentsType = OptionContents.WEB_PAGE,
                    m_BackBTN = back!,
                    m_TitleText = head.Transform.Find("Title")!.Object.Require<Label>(),
                    m_WebView = web,
                }
            );
    }
}
