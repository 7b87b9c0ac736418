/*
 * Builds the dialog's object tree from the top down and hands its controls to the
 * TalkItemSelectionDialog on the root. The card holds the heading, the filter row and the list
 * area, while the category pop-up from TalkFilterDlgLayout is a sibling of the card. The list
 * starts empty: the dialog's SetTalkList copies the given talk template into it as entries are
 * needed. The tree is returned inactive, and Open fills the list before showing it.
 */
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Startup;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The template of the dialog of every talk: a tall card over a rose veil, with its heading and close button, the
/// filter row (the filter button, the chosen category and its reset), the list, and the category pop-up.
/// </summary>
public static class TalkItemSelectionDialogLayout
{
    /// <summary>
    /// These place the card in the screen and the list in the card. The filter row takes 200 to 296
    /// from the card's top, so a ListTop of 336 leaves 40 below it.
    /// </summary>
    private const float CardTop = 120;
    private const float Margin = 48;
    private const float ListTop = 336;

    public static SceneObject Build(SceneObject talkTemplate)
    {
        var close = StoryKit.RoundButton("SelectionCloseButton", IconShape.Close, 112);
        var filter = Kit.Button("FilterButton", "カテゴリー", ButtonLook.Secondary);
        var filterText = Kit.Text(
                "FilterText",
                "",
                Theme.Text.Body,
                Theme.Colors.Rose,
                bold: true,
                TextAlignment.Center
            )
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // The chosen category's label is a child of this button, so both show and hide together.
        // It begins hidden because SetTalkList turns it on only when a category is given.
        var reset = Ui.Rect("FilterResetButton")
            .At(
                new Vector2(1, 1),
                new Vector2(400, 96),
                new Vector2(-PanelCommunicationLayout.ListInset, -200),
                new Vector2(1, 1)
            )
            .With(new RoundedBox { CornerRadius = 48, Color = Theme.Colors.RoseMist }, out var resetFace)
            .With(new Button { TargetGraphic = resetFace, Colors = StoryKit.Presses })
            .Children(
                filterText
                    .Fill()
                    .Set<RectTransform>(static rect =>
                    {
                        // Leaves 96 / 2 - 32 = 16 free at the left and 96 / 2 + 32 = 80 at the
                        // right, where the clear icon takes 32 to 72 from the edge.
                        rect.SizeDelta = new Vector2(-96, 0);
                        rect.AnchoredPosition = new Vector2(-32, 0);
                    }),
                Kit.Icon("Clear", IconShape.Close, Theme.Colors.Rose)
                    .At(new Vector2(1, 0.5f), new Vector2(40, 40), new Vector2(-32, 0), new Vector2(1, 0.5f))
            )
            .Inactive();
        // Entries are put under listParent. The dialog also looks for a CanvasGroup two parents
        // above it to fade the list when a talk is chosen, so that nesting has to hold.
        var area = TalkListLayout
            .Build("SelectionListArea", out var listParent, PanelCommunicationLayout.ListInset)
            .Set<RectTransform>(static rect =>
            {
                rect.AnchorMin = Vector2.Zero;
                rect.AnchorMax = Vector2.One;
                // The height shrinks by 336 + 24 = 360 and the centre drops by 156, which gives
                // insets of 180 + 156 = 336 at the top and 180 - 156 = 24 at the bottom.
                rect.SizeDelta = new Vector2(0, -ListTop - 24);
                rect.AnchoredPosition = new Vector2(0, -(ListTop - 24) / 2);
            });
        var card = Kit.Card("Card")
            .Children(
                Kit.Text("Heading", "すべてのおしゃべり", Theme.Text.Title, Theme.Colors.Ink, bold: true)
                    .At(
                        new Vector2(0, 1),
                        new Vector2(700, 96),
                        new Vector2(PanelCommunicationLayout.ListInset + 8, -56),
                        new Vector2(0, 1)
                    )
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                close.At(new Vector2(1, 1), new Vector2(112, 112), new Vector2(-40, -48), new Vector2(1, 1)),
                filter.At(
                    new Vector2(0, 1),
                    new Vector2(320, 96),
                    new Vector2(PanelCommunicationLayout.ListInset, -200),
                    new Vector2(0, 1)
                ),
                reset,
                area
            );
        var cardRect = card.RectTransform;
        cardRect.AnchorMin = Vector2.Zero;
        cardRect.AnchorMax = Vector2.One;
        // The same sum for the card: 168 off the height and a drop of 36 leave 120 at the top and
        // 48 at the bottom, with 48 at each side.
        cardRect.SizeDelta = new Vector2(-2 * Margin, -CardTop - Margin);
        cardRect.AnchoredPosition = new Vector2(0, -(CardTop - Margin) / 2);

        var filterDlg = TalkFilterDlgLayout.Build();
        var motion = TitleMotion.FadeInOut(0.3f, 0.25f);
        // The dialog plays these lists by the same two constants, so the names must be registered
        // here as it asks for them.
        var lists = TitleMotion.InOutLists(TalkItemSelectionDialog.InAnim, TalkItemSelectionDialog.OutAnim, motion);
        // Starts at alpha 0 so that the in animation has something to fade up from once the root
        // is active.
        var root = Ui.Rect("TalkItemSelectionDialog")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .With(motion)
            .With(lists)
            .Children(
                Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.98f, 0.9f, 0.93f, 0.9f) }),
                card,
                filterDlg
            );
        return root.With(
                new TalkItemSelectionDialog
                {
                    _listParent = listParent,
                    _closeButton = close.Require<Button>(),
                    _filterButton = filter.Require<Button>(),
                    filterResetButton = reset.Require<Button>(),
                    _talkPrefab = talkTemplate,
                    _animListCtrl = lists,
                    _talkFilterDlg = filterDlg.Require<TalkFilterDlg>(),
                    filterText = filterText.Require<Label>(),
                }
            )
            .Inactive();
    }
}
