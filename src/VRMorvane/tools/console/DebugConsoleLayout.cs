/*
 * Assembles the console's object tree in code and returns its root, ready to be placed. Build
 * makes the pieces from the top down, gathers them in a card, then creates a DebugConsoleView
 * holding the containers and buttons it will drive. The tab grid and the scrolling content are
 * left empty here, because the view fills them once it starts. The foot's buttons and the close
 * button are bound to the view's methods last, when the view exists.
 */
using VRMorvane.UI;

namespace VRMorvane.Tools.Console;

/// <summary>
/// The debug console over everything: a card with its title and close button, a grid of tabs (the log, then each
/// category of options), the page in a scrolling list, and the log's copy and clear buttons at the foot.
/// </summary>
public static class DebugConsoleLayout
{
    /// <summary>Above the input blocker, so that the console still answers while a scene change blocks touches.</summary>
    public const int SortOrder = Theme.Layers.Blocker + 1000;

    private const float Margin = 56;

    public static SceneObject Build()
    {
        var close = Pill("CloseButton", "閉じる", filled: false, out var closeButton, out _, out _)
            .At(
                new Vector2(1, 1),
                new Vector2(220, ConsoleParts.PillHeight),
                new Vector2(-Margin, -52),
                new Vector2(1, 1)
            );
        // Four columns take 4 × 225 + 3 × 11 = 933 units across. The log and seven categories make
        // two rows, 2 × 88 + 20 = 196 units, which fit the 200 given; a ninth tab would start a
        // third row and need 304.
        var tabs = Ui.Rect("Tabs")
            .Band(172, 200, Margin)
            .With(
                new GridLayoutGroup
                {
                    CellSize = new Vector2(225, ConsoleParts.PillHeight),
                    Spacing = new Vector2(11, 20),
                    Constraint = GridConstraint.FixedColumnCount,
                    ConstraintCount = 4,
                }
            );
        // Its height comes from the rows the view adds, so the scroll range follows the page:
        // three option rows take 3 × 128 + 2 × 16 = 416 units before padding.
        var content = Ui.Rect("Content")
            .Band(0, 0)
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = 16,
                    Padding = new Padding(0, 0, 8, 24),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var page = Ui.Rect("Page")
            .Fill()
            .Set<RectTransform>(static rect =>
            {
                rect.Stretch();
                // Leaves 400 units free above for title, tabs and rule, and 200 below for the
                // foot. The height shrinks by 600, and moving the centre down by 100 turns the
                // even 300 and 300 into 400 and 200.
                rect.SizeDelta = new Vector2(-2 * Margin, -(400 + 200));
                rect.AnchoredPosition = new Vector2(0, (200 - 400) / 2f);
            })
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(new ScrollRect { Content = content.RectTransform, Vertical = true }, out var scroll)
            .Children(content);
        var copy = Pill("CopyButton", "コピー", filled: true, out var copyButton, out _, out _)
            .At(new Vector2(0, 0), new Vector2(260, 104), new Vector2(Margin, 64), new Vector2(0, 0));
        // Starts at 56 + 292 = 348, which is 32 units past the right edge of the copy button at 56
        // + 260 = 316.
        var clear = Pill("ClearButton", "クリア", filled: false, out var clearButton, out _, out _)
            .At(new Vector2(0, 0), new Vector2(260, 104), new Vector2(Margin + 292, 64), new Vector2(0, 0));
        var hint = Kit.Text(
                "Hint",
                "F12でも閉じます",
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Right
            )
            .At(new Vector2(1, 0), new Vector2(400, 104), new Vector2(-Margin, 64), new Vector2(1, 0))
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);

        var card = Kit.Card("ConsoleCard")
            .Fill()
            .Set<RectTransform>(static rect =>
            {
                rect.Stretch();
                // Keeps 40 units free on each side, 160 above and 120 below: the height shrinks by
                // 280 and the centre moves down by 20.
                rect.SizeDelta = new Vector2(-80, -(160 + 120));
                rect.AnchoredPosition = new Vector2(0, (120 - 160) / 2f);
            })
            .Children(
                Kit.Text("Title", "デバッグコンソール", Theme.Text.Title, Theme.Colors.Ink, bold: true)
                    .Band(48, 96, Margin)
                    .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle),
                close,
                tabs,
                Ui.Rect("Rule")
                    .Band(392, 4, Margin)
                    .With(new Image { Color = Theme.Colors.Line, RaycastTarget = false }),
                page,
                copy,
                clear,
                hint
            );

        // The footer lists what the view hides on option pages. The F12 hint is left out of it and
        // so stays visible on each tab.
        var view = new DebugConsoleView
        {
            tabs = tabs.Transform,
            content = content.Transform,
            scroll = scroll,
            copyButton = copyButton,
            clearButton = clearButton,
            footer = [copy, clear],
        };
        closeButton.OnClick.AddListener(view.Close);
        copyButton.OnClick.AddListener(view.CopyLog);
        clearButton.OnClick.AddListener(view.ClearLog);
        return Kit.Screen("DebugConsole", SortOrder)
            .With(view)
            .Children(Ui.Rect("Shade").Fill().With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }), card);
    }

    private static SceneObject Pill(
        string name,
        string text,
        bool filled,
        out Button button,
        out Label label,
        out RoundedBox face
    ) => ConsoleParts.Pill(name, text, filled, out button, out label, out face);
}
