/*
 * Builds a new object tree for the download question on each call and wires its label, buttons and
 * canvas group into a DownloadCheckDlg on the root. CheckDownload places that root, requires the
 * dialog from it and destroys it after the answer, so the component must stay there.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes;

/// <summary>The download question: a card over a soft veil that takes every touch beside its two buttons.</summary>
public static class DownloadCheckDlgLayout
{
    /// <summary>
    /// Two 360-wide buttons, each inset 56 from its side, leave 888 - 2×56 - 2×360 = 56 between
    /// them; below 832 they would overlap.
    /// </summary>
    private const float CardWidth = 888;

    /// <summary>A rose mist: the screen beneath fades back, plainly out of reach, and stays bright.</summary>
    private static readonly Color Veil = new(0.97f, 0.86f, 0.9f, 0.82f);

    public static SceneObject Build()
    {
        // Starts empty because Initialized writes the message with the formatted size before the
        // dialog opens.
        var detail = Kit.Text("Detail", "", Theme.Text.Body, alignment: TextAlignment.Center);
        var ok = Kit.Button("OKButton", "ダウンロード");
        var cancel = Kit.Button("CancelButton", "キャンセル", ButtonLook.Secondary);
        // Sits on the root, so the dialog's single alpha tween fades veil and card together.
        var group = new CanvasGroup();
        return Ui.Rect("DownloadCheckDlg")
            .Fill()
            .With(group)
            .Children(
                Ui.Rect("Veil").Fill().With(new Image { Color = Veil }),
                Kit.Card("Card")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 640))
                    .Children(
                        Kit.Text(
                                "Title",
                                "データダウンロード",
                                Theme.Text.Title,
                                bold: true,
                                alignment: TextAlignment.Center
                            )
                            .Band(72, 88, 56),
                        detail.Band(184, 200, 56),
                        cancel.At(new Vector2(0, 0), new Vector2(360, 128), new Vector2(56, 72), new Vector2(0, 0)),
                        ok.At(new Vector2(1, 0), new Vector2(360, 128), new Vector2(-56, 72), new Vector2(1, 0))
                    )
            )
            .With(
                new DownloadCheckDlg
                {
                    m_Detail = detail.Require<Label>(),
                    m_OK_Btn = ok.Require<Button>(),
                    m_CancelBtn = cancel.Require<Button>(),
                    m_CvG = group,
                }
            );
    }
}
