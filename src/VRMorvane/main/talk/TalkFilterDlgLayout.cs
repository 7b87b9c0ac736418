/*
 * Builds the category pop-up as an object tree and wires its parts into the TalkFilterDlg on its
 * root. Build makes the row template with ToggleRow, then the toggle group, the buttons and the
 * card around it, and last the root. The rows for real categories come later:
 * TalkFilterDlg.CategoryFilter writes a title into the template's label and then copies the
 * template, so the label and toggle handed over must be the template's own.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The category pop-up: a card with one toggle row per category (made from the hidden template, the group's only
/// child to begin with), at most one on at a time, and Cancel and OK.
/// </summary>
public static class TalkFilterDlgLayout
{
    /// <summary>
    /// Sets the row's layout height, its corner radius (half of it, 56) and the height of the
    /// toggle group together.
    /// </summary>
    private const float RowHeight = 112;

    public static SceneObject Build()
    {
        var template = ToggleRow(out var label);
        // The group may hold nothing but the template here, because CategoryFilter returns at once
        // when it finds more than one child. The height is 4 * (112 + 24) = 544, and four rows
        // with three gaps take 520. Switching off has to be allowed, since ResetFilter turns the
        // toggles off and OK with none on lists every talk.
        var group = Ui.Rect("Toggles")
            .Band(200, 4 * (RowHeight + 24), 64)
            .With(new ToggleGroup { AllowSwitchOff = true }, out var toggleGroup)
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = 24,
                    ControlChildWidth = true,
                    ControlChildHeight = false,
                }
            )
            .Children(template);
        var ok = Kit.Button("FilterOKButton", "しぼりこむ");
        var cancel = Kit.Button("FilterCancelButton", "キャンセル", ButtonLook.Secondary);
        var card = Kit.Card("FilterCard")
            .At(new Vector2(0.5f, 0.5f), new Vector2(888, 1000))
            .Children(
                Kit.Text(
                        "Title",
                        "カテゴリーでしぼりこむ",
                        Theme.Text.Title,
                        Theme.Colors.Ink,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Band(64, 96, 56)
                    .Set<Label>(static text => text.VerticalAlignment = TextVerticalAlignment.Middle),
                group,
                cancel.At(new Vector2(0, 0), new Vector2(360, 128), new Vector2(64, 64), new Vector2(0, 0)),
                ok.At(new Vector2(1, 0), new Vector2(360, 128), new Vector2(-64, 64), new Vector2(1, 0))
            );
        var canvasGroup = new CanvasGroup();
        var popUp = new PopUpDialogInOutCtr { m_TrgCvG = canvasGroup };
        var root = Ui.Rect("TalkFilterDlg")
            .Fill()
            .With(canvasGroup)
            .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.35f, 0.18f, 0.26f, 0.35f) }), card);
        // The motion sits on the card but works with the root's canvas group, which covers the
        // veil too.
        card.Add(popUp);
        // The dialog component belongs on the root because it switches its own object: OpenDlg
        // turns it on, and the end of the out motion turns it off.
        return root.With(
                new TalkFilterDlg
                {
                    m_OK_Btn = ok.Require<Button>(),
                    m_CancelBtn = cancel.Require<Button>(),
                    toggleGroup = toggleGroup,
                    toggleFilter = template.Require<Toggle>(),
                    tmpro = label,
                    m_DlgInOut = popUp,
                }
            )
            .Inactive();
    }

    private static SceneObject ToggleRow(out Label label)
    {
        var face = new RoundedBox
        {
            CornerRadius = RowHeight / 2,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 4,
        };
        // One instance serves as the toggle's checkmark and as the graphic in the tree below. It
        // takes no raycasts, so that taps on it are left to the row's face.
        var check = new RoundedBox
        {
            CornerRadius = 28,
            Color = Theme.Colors.Rose,
            RaycastTarget = false,
        };
        var text = Kit.Text("Label", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);
        label = text.Require<Label>();
        var toggle = new Toggle { TargetGraphic = face, Checkmark = check };
        return Ui.Rect("CategoryToggle")
            .With(face)
            .With(toggle)
            .With(new LayoutElement { MinHeight = RowHeight, PreferredHeight = RowHeight })
            .Children(
                Ui.Rect("Box")
                    .At(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(40, 0), new Vector2(0, 0.5f))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 28,
                            Color = Theme.Colors.Card,
                            OutlineColor = Theme.Colors.RoseLight,
                            OutlineWidth = 4,
                            RaycastTarget = false,
                        }
                    )
                    .Children(
                        Ui.Rect("Check")
                            .Fill()
                            .With(check)
                            .Children(
                                Kit.Icon("Mark", IconShape.Check, Theme.Colors.OnAccent)
                                    .At(new Vector2(0.5f), new Vector2(36, 36))
                            )
                    ),
                text.Fill()
                    .Set<RectTransform>(static rect =>
                    {
                        // Insets the label by 160 / 2 + 56 = 136 at the left and 160 / 2 - 56 = 24
                        // at the right. The box ends at 40 + 56 = 96, which leaves 40 before the
                        // text.
                        rect.SizeDelta = new Vector2(-160, 0);
                        rect.AnchoredPosition = new Vector2(56, 0);
                    })
            )
            .Inactive();
    }
}
