/*
 * Builds the object tree that lets a download ask, show progress or spin, and hangs on its root
 * the DownloadUI component that drives it. Build makes the labels, buttons and gauge fill first
 * and keeps them in locals, because the component's required fields take parts from deep inside
 * the cards. The two faces that must block the screen go through Veil, while the small one is a
 * bare card. Nothing is hidden or filled in here: DownloadUI switches the three faces off when it
 * is created and later writes the texts and the gauge.
 */
using VRMorvane.Qem_TEST;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The download's three faces: the question over a veil, the gauge of a large download over the same veil, and a
/// small spinning pill at the top for a small one.
/// </summary>
internal static class DownloadUILayout
{
    public static SceneObject Build()
    {
        // Empty until StartConfirm writes it. The text is three lines, two from CONFIRM_TEXT_BASE
        // and the size in brackets, so a longer question needs a taller band and card.
        var question = Kit.Text("ConfirmText", "", Theme.Text.Body, Theme.Colors.Ink, alignment: TextAlignment.Center)
            .Band(120, 240, 56)
            .Centred();
        // The two buttons mirror each other: 360 wide with centres at -200 and 200, they leave a
        // gap of 40 and span 760 of the card's 920.
        var cancel = Kit.Button("DownloadCancelButton", "キャンセル", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(360, 128), new Vector2(-200, 64), new Vector2(0.5f, 0));
        var ok = Kit.Button("DownloadOkButton", "ダウンロード")
            .At(new Vector2(0.5f, 0), new Vector2(360, 128), new Vector2(200, 64), new Vector2(0.5f, 0));
        var confirm = Veil("DownloadConfirm")
            .Children(
                Kit.Card("ConfirmCard")
                    .At(new Vector2(0.5f), new Vector2(920, 560))
                    .Children(
                        Kit.Icon("ConfirmIcon", IconShape.Info, Theme.Colors.Rose)
                            .At(new Vector2(0.5f, 1), new Vector2(80, 80), new Vector2(0, -40), new Vector2(0.5f, 1)),
                        question,
                        cancel,
                        ok
                    )
            );

        // UpdateHeavyProgress sets FillAmount straight from the progress, so 0.25 shows the left
        // or right quarter without resizing the rectangle. The image has to stay of the filled
        // type for that to work.
        var fill = Ui.Rect("GaugeFill")
            .Fill()
            .With(
                new Image
                {
                    Color = Theme.Colors.Rose,
                    Type = ImageType.Filled,
                    FillMethod = FillMethod.Horizontal,
                    FillAmount = 0,
                    RaycastTarget = false,
                }
            );
        // The corner radius is half the height of 32, which makes the bar a pill. The mask cuts
        // the square-ended fill to that shape, and ShowGraphic keeps the pale track itself visible
        // behind it.
        var gauge = Ui.Rect("Gauge")
            .At(new Vector2(0.5f, 1), new Vector2(760, 32), new Vector2(0, -200), new Vector2(0.5f, 1))
            .With(
                new RoundedBox
                {
                    CornerRadius = 16,
                    Color = Theme.Colors.RoseMist,
                    RaycastTarget = false,
                }
            )
            .With(new Mask { ShowGraphic = true })
            .Children(fill);
        var bytes = Kit.Text("DownloadBytes", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Band(264, 64, 40)
            .Centred();
        // This face has no button, so a large download cannot be cancelled from here once the
        // question has been answered.
        var heavy = Veil("HeavyDownload")
            .Children(
                Kit.Card("HeavyCard")
                    .At(new Vector2(0.5f), new Vector2(920, 400))
                    .Children(
                        Kit.Text(
                                "HeavyCaption",
                                "ダウンロード中…",
                                Theme.Text.Large,
                                Theme.Colors.Ink,
                                bold: true,
                                TextAlignment.Center
                            )
                            .Band(72, 80, 40)
                            .Centred(),
                        gauge,
                        bytes
                    )
            );

        // There is no veil, so touches outside the pill are not held back by it during a small
        // download. Its radius of 52 is again half the height, here 104.
        var light = Kit.Card("LightDownload")
            .At(new Vector2(0.5f, 1), new Vector2(440, 104), new Vector2(0, -248), new Vector2(0.5f, 1))
            .Set<RoundedBox>(static box => box.CornerRadius = 52)
            .Children(
                Kit.Icon("LightSpinner", IconShape.Spinner, Theme.Colors.Rose)
                    .At(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(40, 0), new Vector2(0, 0.5f))
                    .With(new UI_Spinner { speed = -270 }),
                Kit.Text("LightCaption", "読み込み中…", Theme.Text.Body, Theme.Colors.Ink, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(320, 64), new Vector2(120, 0), new Vector2(0, 0.5f))
                    .Centred()
            );

        // The objects handed to the component must be the very ones placed in this tree, since it
        // shows and hides them by these references.
        return Ui.Rect("DownloadUI")
            .Fill()
            .Children(confirm, heavy, light)
            .With(
                new DownloadUI
                {
                    confirm = confirm,
                    confirmSizeText = question.Require<Label>(),
                    confirmOK = ok.Require<Button>(),
                    confirmCancel = cancel.Require<Button>(),
                    heavyDownload = heavy,
                    heavySizeText = bytes.Require<Label>(),
                    heavyFillImage = fill.Require<Image>(),
                    lightDownload = light,
                }
            );
    }

    /// <summary>A screen-wide soft veil that takes every touch.</summary>
    private static SceneObject Veil(string name) =>
        Ui.Rect(name).Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.35f) });
}
