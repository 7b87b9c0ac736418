/*
 * Builds the skip question as two full-screen layers, a dim and a card, each under its own hidden
 * canvas group. Both groups and both buttons go to a SkipWindowGroup, which runs the window from
 * then on; the returned object is only the tree to place on the screen.
 */
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The question before a skip: a dim over the episode and a card with "yes" and "no".</summary>
public static class SkipWindowLayout
{
    public static SceneObject Build(out SkipWindowGroup group)
    {
        // Both layers start invisible and let touches through, so the episode beneath stays usable
        // until the group shows them.
        var backdrop = AdvLayout.Hidden();
        var window = AdvLayout.Hidden();
        var yes = Kit.Button("SkipYes", "はい");
        var no = Kit.Button("SkipNo", "いいえ", ButtonLook.Secondary);
        // The window's group comes before the backdrop's. Both are a CanvasGroup, so swapping them
        // would still compile, and the card and the dim would change places.
        group = new SkipWindowGroup(window, backdrop, yes.Require<Button>(), no.Require<Button>());
        // The dim is the first child, so the card draws over it. Its colour is half transparent
        // and is multiplied by the group's alpha: at an alpha of 0.5 the dim is at 0.25. In the
        // button row "no" stands left of "yes", and the two share the width left after the 40 gap.
        return Ui.Rect("SkipWindow")
            .Fill()
            .Children(
                Ui.Rect("SkipBG")
                    .Fill()
                    .With(backdrop)
                    .With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.5f) }),
                Ui.Rect("SkipCanvas")
                    .Fill()
                    .With(window)
                    .Children(
                        Kit.StackCard("SkipCard", 880)
                            .Children(
                                Kit.Text(
                                        "Title",
                                        "スキップしますか？",
                                        Theme.Text.Title,
                                        bold: true,
                                        alignment: TextAlignment.Center
                                    )
                                    .With(new LayoutElement { MinHeight = 96 }),
                                Kit.Text(
                                        "Message",
                                        "このエピソードを最後まで進めて、\nストーリーの一覧に戻ります。",
                                        Theme.Text.Body,
                                        Theme.Colors.SubInk,
                                        alignment: TextAlignment.Center
                                    )
                                    .With(new LayoutElement { MinHeight = 120 }),
                                Ui.Rect("Buttons")
                                    .With(new LayoutElement { MinHeight = 128 })
                                    .With(
                                        new HorizontalLayoutGroup
                                        {
                                            Spacing = 40,
                                            ControlChildWidth = true,
                                            ControlChildHeight = true,
                                            ExpandChildWidth = true,
                                        }
                                    )
                                    .Children(no, yes)
                            )
                    )
            );
    }
}
