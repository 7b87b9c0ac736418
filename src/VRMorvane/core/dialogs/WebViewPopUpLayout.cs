namespace VRMorvane.UI.Utility;

/// <summary>
/// A dimmed screen with a tall card: the title at its head, the frame the page is shown in, and the back button
/// along its foot, which the page never covers.
/// </summary>
public static class WebViewPopUpLayout
{
    public static readonly Vector2 CardSize = new(1029, 2160);
    public static readonly Vector2 FrameSize = new(965, 1640);

    /// <summary>Screen pixels kept between the frame's edge and the page.</summary>
    public const int Margin = 16;

    public static SceneObject Build(string name = "WebViewPopUp")
    {
        var ground = Ui.Rect("BG").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) });
        var title = Kit.Text("Title", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(88, 96, 64)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var frame = Ui.Rect("Frame")
            .At(new Vector2(0.5f), FrameSize)
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.RoseMist,
                    RaycastTarget = false,
                }
            );
        var back = Kit.Button("BackButton", "戻る", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(480, 120), new Vector2(0, 72));
        var view = Ui.Rect("WebView").Fill();
        var popUp = Ui.Rect(name)
            .Fill()
            .Children(ground, Kit.Card("Card").At(new Vector2(0.5f), CardSize).Children(title, back), frame, view);
        var behaviour = popUp.Add(
            new WebViewPopUp
            {
                m_TitleText = title.Require<Label>(),
                m_WebView = view.Add(
                    new WebViewObj
                    {
                        m_FrameWnd = frame,
                        m_BG_Wnd = ground,
                        MARGIN_SIDE = Margin,
                        MARGIN_TOP = Margin,
                        MARGIN_BOTTOM = Margin,
                    }
                ),
            }
        );
        back.Require<Button>().OnClick.Bind(behaviour.CloseDlg);
        return popUp;
    }
}
