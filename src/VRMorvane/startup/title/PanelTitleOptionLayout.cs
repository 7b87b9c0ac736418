/*
 * Builds the support menu with everything it can open, as one tree. The buttons, the question and
 * the message are made first, because they are needed twice: as children that are shown, and as
 * the references that PanelTitleOption acts on once its Initialize has run.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The support menu's card, the question before a cache clear, and the clear's message.</summary>
public static class PanelTitleOptionLayout
{
    public static SceneObject Build()
    {
        var cacheClear = TitleCards.Action("CacheClearButton", "キャッシュクリア");
        var contact = TitleCards.Action("ContactUsButton", "お問い合わせ");
        var terms = TitleCards.Action("TermsOfServiceButton", "利用規約");
        var privacy = TitleCards.Action("PrivacyPolicyButton", "プライバシーポリシー");
        var sct = TitleCards.Action("SctButton", "特定商取引法に基づく表記");
        var close = TitleCards.Action("CloseButton", "閉じる", ButtonLook.Primary);
        var ok = TitleCards.Action("OkButton", "クリアする", ButtonLook.Primary);
        var cancel = TitleCards.Action("CancelButton", "キャンセル");
        // The question starts inactive and is shown by the cache clear button through
        // PanelTitleOption. Cancel hides it again, whereas a confirmed clear leaves it active
        // beneath the message.
        var popup = TitleCards
            .Panel(
                "CacheClearPopup",
                "キャッシュクリア",
                IconShape.Info,
                TitleCards.Paragraph(
                    "Message",
                    "ダウンロードしたデータを削除して、ローディング画面からやり直します。セーブデータや彼の写真は消えません。"
                ),
                ok,
                cancel
            )
            .Inactive();
        // Starts hidden too, and is first opened by ChashClearTsk when a clear begins.
        var dialog = TitleMessageDialogLayout.Build("MessageDialog").Inactive();
        // The order of the children matters: the hush lies behind the card, and the question and
        // the message come after it to lie on top. The message is last since it has to cover the
        // question, which is still open while the clear runs.
        return Ui.Rect(TitlePanelNames.Option)
            .Fill()
            .Children(
                TitleCards.Hush(),
                TitleCards.Card(
                    "Card",
                    TitleCards.Heading("サポート", IconShape.Heart),
                    cacheClear,
                    contact,
                    terms,
                    privacy,
                    sct,
                    TitleCards.Rule(),
                    close
                ),
                popup,
                dialog
            )
            .With(
                new PanelTitleOption
                {
                    cacheClearButton = cacheClear.Require<Button>(),
                    contactUsButton = contact.Require<Button>(),
                    TermsOfServiceButton = terms.Require<Button>(),
                    privacyPolicyButton = privacy.Require<Button>(),
                    sCTButton = sct.Require<Button>(),
                    optionPanelCloseButton = close.Require<Button>(),
                    cacheClearPopup = popup,
                    cacheClearOkButton = ok.Require<Button>(),
                    cacheClearCancelButton = cancel.Require<Button>(),
                    _onButtonDialog = dialog.Require<TitleMessageDialog>(),
                }
            );
    }
}
