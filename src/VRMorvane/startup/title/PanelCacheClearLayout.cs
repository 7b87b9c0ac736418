/*
 * Builds the object tree that PanelCacheClear drives and hands that panel its buttons, views and
 * result label. The question, the running clear and the result are three views filling one box
 * inside the card, so the panel moves on by switching which of them is active. None is switched
 * off here; the panel's Wire leaves just the question showing.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The cache clear's card over its touchable background, with its three views in one place.</summary>
public static class PanelCacheClearLayout
{
    /// <summary>
    /// The views fill their box and so lend it no height of their own; this figure sets it, and
    /// must hold the tallest of the three.
    /// </summary>
    private const float ViewHeight = 360;

    public static SceneObject Build()
    {
        var clear = TitleCards.Action("ClearButton", "クリアする", ButtonLook.Primary);
        clear.RectTransform.Anchor = new Vector2(0.5f, 0);
        var confirmation = Ui.Rect("Confirmation")
            .Fill()
            .Children(
                TitleCards
                    .Paragraph(
                        "Question",
                        "ダウンロードしたデータを削除しますか？\nセーブデータや彼の写真は消えません。"
                    )
                    .Band(0, 200),
                clear.At(
                    new Vector2(0.5f, 0),
                    new Vector2(TitleCards.Inner, TitleCards.ButtonHeight),
                    new Vector2(0, 16)
                )
            );
        var running = Ui.Rect("ClearExec")
            .Fill()
            .Children(
                Kit.Icon("WaitCircle", IconShape.Spinner, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(112, 112), new Vector2(0, -48))
                    .With(new Spin()),
                Centred("Text", "キャッシュをクリアしています…", Theme.Colors.Ink).Band(200, 64)
            );
        // Kept in a local because the panel needs its label: ChashClearTsk overwrites this text
        // with the success or failure line before the view appears.
        var result = Centred("Result", PanelCacheClear.ClearedText, Theme.Colors.Ink, bold: true).Band(150, 64);
        var complete = Ui.Rect("ClearComplete")
            .Fill()
            .Children(
                Kit.Icon("Check", IconShape.Check, Theme.Colors.Rose)
                    .At(new Vector2(0.5f, 1), new Vector2(112, 112), new Vector2(0, -24)),
                result,
                Centred("Hint", "画面をタップすると\nローディング画面へ戻ります", Theme.Colors.SubInk)
                    .Band(236, 112, 24)
            );
        var close = TitleCards.Close();
        var card = TitleCards.Card(
            "Card",
            TitleCards.Heading("キャッシュクリア", IconShape.Info),
            Ui.Rect("Views")
                .With(new LayoutElement { PreferredHeight = ViewHeight })
                .Children(confirmation, running, complete),
            close
        );
        // The nesting and names below the root must spell PanelCacheClear.BackgroundPath. The
        // panel looks the background up by that path after the clear, and throws if it finds
        // nothing to touch.
        return Ui.Rect(TitlePanelNames.CacheClear)
            .Fill()
            .Children(
                Ui.Rect("Canvas")
                    .Fill()
                    .Children(Ui.Rect("CacheClear").Fill().Children(TitleCards.Hush("Img_Bg"), card))
            )
            .With(
                new PanelCacheClear
                {
                    _CloseBtnObj = close.Require<Button>(),
                    _ChachClearBtnObj = clear.Require<Button>(),
                    _ConfirmationDsp = confirmation,
                    _ClearExecDsp = running,
                    _ClearCompleteDsp = complete,
                    _ClearResultText = result.Require<Label>(),
                }
            );
    }

    private static SceneObject Centred(string name, string text, Color color, bool bold = false) =>
        Kit.Text(name, text, Theme.Text.Body, color, bold, TextAlignment.Center);
}
