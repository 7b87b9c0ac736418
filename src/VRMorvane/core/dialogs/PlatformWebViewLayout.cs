namespace VRMorvane.UI.Utility;

/// <summary>
/// The web view's screen: an overlay canvas with a card that the margins place, and in it a masked view whose
/// content stacks the page's blocks from the top and scrolls.
/// </summary>
public static class PlatformWebViewLayout
{
    /// <summary>Over the pages and their dialogs, under the tutorials, the loading display and the error dialog.</summary>
    public const int SortOrder = 2000;

    private const float Inset = 24;

    /// <summary>The extra room above a heading, which sets it apart from the text before it.</summary>
    private const float Gap = 24;

    /// <summary>The objects the web view fills and places.</summary>
    public sealed record Parts(
        SceneObject Screen,
        SceneObject Card,
        RectTransform Content,
        ScrollRect Scroll,
        Label Notice
    );

    public static Parts Build(string name)
    {
        var content = Ui.Rect("Content")
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(56, 56, 64, 96),
                    Spacing = 28,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var top = content.RectTransform;
        (top.AnchorMin, top.AnchorMax, top.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        top.SizeDelta = Vector2.Zero;
        var view = Ui.Rect("Viewport")
            .Fill(Inset)
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(new ScrollRect { Content = top }, out var scroll)
            .Children(content);
        var notice = Kit.Text("Notice", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Fill(64)
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var card = Kit.Card("Page").Children(view, notice);
        var screen = Kit.Screen(name, SortOrder).Children(card);
        return new Parts(screen, card, top, scroll, notice.Require<Label>());
    }

    /// <summary>Sets the page's blocks from the top, or a notice in their place.</summary>
    public static void Fill(Parts parts, IReadOnlyList<WebPageBlock> blocks, string notice)
    {
        foreach (var child in parts.Content.Children.ToList())
            child.Object.DestroyNow();
        for (var i = 0; i < blocks.Count; i++)
            Block($"Block{i + 1}", blocks[i]).Place(parts.Content);
        parts.Notice.Text = notice;
        parts.Notice.Object.Active = notice.Length > 0;
        parts.Scroll.Velocity = Vector2.Zero;
        parts.Content.AnchoredPosition = Vector2.Zero;
    }

    private static SceneObject Block(string name, WebPageBlock block) =>
        block.Kind switch
        {
            WebPageBlockKind.Title => Kit.Text(name, block.Text, Theme.Text.Title, Theme.Colors.Rose, bold: true)
                .With(new LayoutElement { MinHeight = 96 }),
            WebPageBlockKind.Heading => Heading(name, block.Text),
            WebPageBlockKind.ListItem => Item(name, block),
            _ => Kit.Text(name, block.Text, Theme.Text.Body, Theme.Colors.Ink),
        };

    /// <summary>A bold heading with a short rose bar before it, set a little apart from what came before.</summary>
    private static SceneObject Heading(string name, string text) =>
        Ui.Rect(name)
            .With(
                new HorizontalLayoutGroup
                {
                    Padding = new Padding(32, 0, Gap, 0),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                Kit.Text("Text", text, Theme.Text.Large, Theme.Colors.Ink, bold: true),
                Ui.Rect("Bar")
                    .With(new LayoutElement { IgnoreLayout = true })
                    .At(new Vector2(0, 1), new Vector2(8, 44), new Vector2(0, -Gap - 12), new Vector2(0, 1))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 4,
                            Color = Theme.Colors.Rose,
                            RaycastTarget = false,
                        }
                    )
            );

    /// <summary>A list item hangs its text beside its marker, so a wrapped line starts under the text.</summary>
    private static SceneObject Item(string name, WebPageBlock block) =>
        Ui.Rect(name)
            .With(
                new HorizontalLayoutGroup
                {
                    Padding = new Padding(64, 0, 0, 0),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                Kit.Text("Text", block.Text, Theme.Text.Body, Theme.Colors.Ink),
                Kit.Text("Marker", block.Marker, Theme.Text.Body, Theme.Colors.Rose, bold: true)
                    .With(new LayoutElement { IgnoreLayout = true })
                    .At(new Vector2(0, 1), new Vector2(64, 54), new Vector2(8, 0), new Vector2(0, 1))
            );
}
