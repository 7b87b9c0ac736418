using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The settings window as any scene can hold it: a hush over the screen, and a card with a close button and the page
/// area. The window is built active and every page but the first inactive, so the window registers at load and each
/// page binds itself when first shown.
/// </summary>
public static class OptionWindowLayout
{
    public const string ObjectName = "OptionWindow";
    public const float CardWidth = 1045;
    public const float CardHeight = 2196;
    public const float PageInset = 50;
    public const float PageTop = 48;

    /// <param name="screen">The screen-sized object the window sits on, which the web page measures against.</param>
    public static SceneObject Build(SceneObject screen)
    {
        var pageHeight = CardHeight - 2 * PageTop;
        var frameHeight = pageHeight - SettingsParts.BodyTop;
        // The web view is placed against the screen's middle; the frame sits lower by this much.
        var frameTop = (Display.LongSide - CardHeight) / 2 + PageTop + SettingsParts.BodyTop;
        var marginTop = (int)(frameTop - (Display.LongSide - frameHeight) / 2);
        OptionPageBase[] pages =
        [
            OptionTopMenuLayout.Build().Require<OptionTopMenu>(),
            Inactive(OptionNamePagesLayout.Menu()).Require<OptionDataSetting>(),
            Inactive(OptionNamePagesLayout.Morvane()).Require<OptionDataSetting_Morvane>(),
            Inactive(OptionNamePagesLayout.Player()).Require<OptionDataSetting_Player>(),
            Inactive(OptionAppSettingLayout.Build()).Require<OptionAppSetting>(),
            Inactive(OptionVR_SettingLayout.Build()).Require<OptionVR_Setting>(),
            Inactive(OptionHelpLayout.Build()).Require<OptionHelp_Page>(),
            Inactive(OptionSupportLayout.Build()).Require<OptionSupportPage>(),
            Inactive(OptionWebPageLayout.Build(screen, frameHeight, marginTop)).Require<OptionWebPage>(),
        ];
        var area = Ui.Rect("Pages")
            .Fill()
            .Set<RectTransform>(static rect =>
            {
                rect.SizeDelta = new Vector2(-2 * PageInset, -2 * PageTop);
                rect.AnchoredPosition = Vector2.Zero;
            })
            .With(new CanvasGroup(), out var pageGroup)
            .Children(pages.Select(static page => page.Object));
        var close = SettingsParts
            .RoundButton("CloseButton", IconShape.Close, Theme.Colors.Rose)
            .At(new Vector2(1, 1), new Vector2(104, 104), new Vector2(-PageInset, -PageTop - 8));
        var card = Kit.Card("Window")
            .At(new Vector2(0.5f), new Vector2(CardWidth, CardHeight))
            .With(new CanvasGroup(), out var cardGroup)
            .With(new PopUpDialogInOutCtr { m_TrgCvG = cardGroup }, out var pop)
            .Children(area, close);
        var window = new OptionWindow
        {
            m_InOutCtr = pop,
            m_ContentCVG = pageGroup,
            m_Contents = [.. pages],
        };
        close.Require<Button>().OnClick.Bind(window.Close);
        return Ui.Rect(ObjectName)
            .Fill()
            .Children(Ui.Rect("Hush").Fill().With(new Image { Color = new Color(0.29f, 0.14f, 0.2f, 0.42f) }), card)
            .With(window);
    }

    private static SceneObject Inactive(SceneObject page) => page.Inactive();
}
