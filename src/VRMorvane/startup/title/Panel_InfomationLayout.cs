/*
 * Builds the news panel from a fixed list: a row of two tabs, one entry for each piece of news,
 * and the close button. Build makes the controls and hands them to Panel_Infomation, while Entry
 * turns a tag and a text into one padded box.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

public static class Panel_InfomationLayout
{
    /// <summary>
    /// The order here is the order on screen, and the position also names the entry's object: the
    /// first becomes News1 and the second News2. A new tuple is enough to add an entry.
    /// </summary>
    private static readonly (string Tag, string Text)[] News =
    [
        ("お知らせ", "ようこそ。まずは彼を選んで、ふたりの物語をはじめましょう。"),
        ("イベント", "冬の物語を公開中です。あたたかくしてお楽しみください。"),
    ];

    public static SceneObject Build()
    {
        var events = TitleCards.Action("EventTabButton", "イベント");
        var info = TitleCards.Action("InfoTabButton", "お知らせ", ButtonLook.Primary);
        var close = TitleCards.Close();
        // Both tabs have a flexible width of 1, so they share the spare width of the row equally,
        // with 24 between them.
        var tabs = Ui.Rect("Tabs")
            .With(new LayoutElement { PreferredHeight = TitleCards.ButtonHeight })
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 24,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                info.With(new LayoutElement { FlexibleWidth = 1 }),
                events.With(new LayoutElement { FlexibleWidth = 1 })
            );
        // The spread puts the entries between the tabs and the close button. Inside an entry the
        // text prefers the card's inner width less 80, which is the box's padding of 40 on the
        // left and 40 on the right; change the two together.
        return TitleCards
            .Panel(
                TitlePanelNames.Infomation,
                "お知らせ",
                IconShape.Info,
                [tabs, .. News.Select(static (item, index) => Entry($"News{index + 1}", item.Tag, item.Text)), close]
            )
            .With(
                new Panel_Infomation
                {
                    _EventTabBtnObj = events.Require<Button>(),
                    _InfoTabBtnObj = info.Require<Button>(),
                    _CloseBtnObj = close.Require<Button>(),
                }
            );
    }

    /// <summary>One piece of news on a blush panel: its kind above, its words below.</summary>
    private static SceneObject Entry(string name, string tag, string text) =>
        Ui.Rect(name)
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small,
                    Color = Theme.Colors.RoseMist,
                    RaycastTarget = false,
                }
            )
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(40, 40, 32, 36),
                    Spacing = 12,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                Kit.Text("Tag", tag, Theme.Text.Caption, Theme.Colors.Rose, bold: true),
                Kit.Text("Text", text, Theme.Text.Body, Theme.Colors.Ink)
                    .With(new LayoutElement { PreferredWidth = TitleCards.Inner - 80 })
            );
}
