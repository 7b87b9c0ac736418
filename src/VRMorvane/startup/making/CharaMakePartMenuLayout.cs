/*
 * Builds the part menu's objects in code and hands back the CharaMakeSelectPart that drives them.
 * Build makes the heading, the buttons and their card, takes the back question from Question,
 * wires the components into the menu and places the tree under the parent. Nothing here reacts to
 * taps: CharaMakeSelectPart adds the listeners in its OnCreated and does the hiding and fading. A
 * name's position in PartNames decides its button's place in the grid, its object name and the
 * PART it opens.
 */
using VRMorvane.UI;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The part menu over the live picture: the step heading on a first making, back at the top left, and at the bottom
/// a card of twelve part buttons above the button that finishes the making. The back question lies above it all.
/// </summary>
internal static class CharaMakePartMenuLayout
{
    /// <summary>The parts' names on the menu and over their lists, by <see cref="PART"/>.</summary>
    public static readonly string[] PartNames =
    [
        "髪型",
        "輪郭",
        "目",
        "眉",
        "鼻",
        "口",
        "瞳",
        "ひげ",
        "ほくろ",
        "特徴",
        "体型",
        "肌の色",
    ];

    /// <summary>
    /// Four buttons of 220 with three gaps of 24 take 952, which leaves about 46 at each side.
    /// Build uses that 46 as its left inset, so a change of width, columns or button size needs a
    /// new inset.
    /// </summary>
    private const float CardWidth = 1045;
    private const int Columns = 4;
    private static readonly Vector2 PartButton = new(220, 112);

    /// <summary>
    /// The returned menu has no custom yet; the caller must set it before a part, OK or a confirmed
    /// back is tapped, as those handlers call it directly.
    /// </summary>
    public static CharaMakeSelectPart Build(SceneObject parent)
    {
        // Shares the size and place of the preset step's heading, so the two steps line up.
        // CharaMakeSelectPart.Setup turns it off unless this is a first making.
        var title = Kit.Card("StepTitle")
            .At(new Vector2(0.5f, 1), new Vector2(744, 216), new Vector2(0, -88), new Vector2(0.5f, 1))
            .Children(
                Kit.Text("Step", "STEP 2", Theme.Text.Caption, Theme.Colors.Rose, bold: true, TextAlignment.Center)
                    .Band(32, 48),
                Kit.Text("Title", "パーツで仕上げよう", Theme.Text.Title, Theme.Colors.Ink, true, TextAlignment.Center)
                    .Band(84, 88)
            )
            .Faded(new Vector2(0, 48));
        var back = MakingKit
            .IconButton("PartMenuBackButton", IconShape.Back)
            .At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -112), new Vector2(0, 1))
            .Faded(new Vector2(-48, 0));
        // Rows fill from the left: i = 6 is column 2 of row 1, so x = 46 + 2 * 244 = 534 and y =
        // -(112 + 136) = -248. The third row ends 496 below the card's top and the finish button
        // starts at 520, so a fourth row would not fit.
        var buttons = PartNames
            .Select(
                (name, i) =>
                    MakingKit
                        .Pill("Part_" + (PART)i, name, PartButton.X, PartButton.Y)
                        .At(
                            new Vector2(0, 1),
                            PartButton,
                            new Vector2(
                                46 + (i % Columns) * (PartButton.X + 24),
                                -(112 + (i / Columns) * (PartButton.Y + 24))
                            ),
                            new Vector2(0, 1)
                        )
            )
            .ToArray();
        var ok = Kit.Button("PartMenuOkButton", "これで完成！")
            .At(new Vector2(0.5f, 0), new Vector2(640, 136), new Vector2(0, 64), new Vector2(0.5f, 0));
        var card = Kit.Card("PartCard")
            .At(new Vector2(0.5f, 0), new Vector2(CardWidth, 720), new Vector2(0, 56), new Vector2(0.5f, 0))
            .Children(
                Kit.Text(
                        "Hint",
                        "変えたいパーツをタップしてね",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(36, 56),
                Ui.Rect("Parts").Fill().Children(buttons),
                ok
            )
            .Faded(new Vector2(0, -96), delay: 0.1f);
        var question = Question();
        // partButtons must keep the order of PartNames, because the menu binds button i to
        // (PART)i. The question stays out of switchers, as it is opened by the back button and not
        // together with the menu.
        var menu = new CharaMakeSelectPart
        {
            stepTitle = title,
            backQuestion = question,
            backButton = back.Require<Button>(),
            okButton = ok.Require<Button>(),
            partButtons = [.. buttons.Select(static button => button.Require<Button>())],
            switchers = [.. new[] { title, back, card }.Select(static group => group.Require<CanvasGroupSwitcher>())],
        };
        Ui.Rect("SelectPart").Fill().With(menu).Children(title, back, card, question.root).Place(parent.Transform);
        return menu;
    }

    private static CharaMakeBackQuestion Question()
    {
        var ok = Kit.Button("BackQuestionOk", "はい")
            .At(new Vector2(0.5f, 0), new Vector2(360, 128), new Vector2(200, 64), new Vector2(0.5f, 0));
        var cancel = Kit.Button("BackQuestionCancel", "いいえ", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(360, 128), new Vector2(-200, 64), new Vector2(0.5f, 0));
        var card = Kit.Card("Card")
            .At(new Vector2(0.5f), new Vector2(920, 640))
            .Children(
                Kit.Text(
                        "Title",
                        "顔の選択に戻りますか？",
                        Theme.Text.Title,
                        Theme.Colors.Ink,
                        true,
                        TextAlignment.Center
                    )
                    .Band(80, 88, 48),
                Kit.Text(
                        "Message",
                        "ベースの顔を選び直すと、\n目や口などのパーツも変わります。",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .Band(200, 160, 48),
                cancel,
                ok
            );
        // The veil comes before the card, so it dims the menu but not the question; the one group
        // on the root fades both together.
        var root = Ui.Rect("BackQuestion")
            .Fill()
            .Children(Ui.Rect("Veil").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.35f) }), card)
            .Faded();
        return new CharaMakeBackQuestion
        {
            root = root,
            okButton = ok.Require<Button>(),
            cancelButton = cancel.Require<Button>(),
        };
    }
}
